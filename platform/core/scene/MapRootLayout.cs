namespace Vusk.Tavrel.Core;

/// <summary>The objects in the world that a map is built under.</summary>
static class MapRootLayout
{
    const float Side = 100;

    public static SceneObject Build(TavrelCore core)
    {
        core.pf_QRcodeLabel = ScanLayouts.PointTemplate();
        return SceneObject.Draft("IndoorMap",
            SceneObject.Draft("Map",
                BaseMap().Bind(out core.BaseMap),
                SceneObject.Draft("Labels").Bind(out core.G_Label),
                SceneObject.Draft("QRCode").Bind(out core.G_QR)).Bind(out core.Obj_Map),
            SceneObject.Draft("Bim").Bind(out core.Obj_Bim)).Bind(out core.IndoorMap);
    }

    static SceneObject BaseMap()
    {
        // Just under the ground, so that what lies on the map is never hidden by it.
        const float depth = -0.01f;

        var sheet = new Mesh
        {
            Name = "BaseMap",
            Vertices = [new(0, depth, 0), new(Side, depth, 0), new(Side, depth, Side), new(0, depth, Side)],
            Uvs = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)],
            Triangles = [0, 2, 1, 0, 3, 2],
        };
        var map = SceneObject.Draft("BaseMap").With(
            new MeshRenderer { Mesh = sheet, Material = new Material(Shader.Unlit) { Cull = CullMode.Off }, Enabled = false },
            new BoxCollider { Center = new Vector3(Side / 2, depth, Side / 2), Size = new Vector3(Side, -2 * depth, Side) });
        map.Layer = ViewLayers.FloorPlan;
        return map;
    }
}
