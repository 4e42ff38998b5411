namespace Vusk.Tavrel.Core;

// The building model of an indoor map.
public sealed partial class TavrelCore
{
    /// <summary>The building is drawn before the labels, so that it never veils them.</summary>
    internal const int BuildingOrder = -1;

    /// <summary>Frosted glass; the project's theme gives it its colour.</summary>
    public Material Mat_Blue = new(Shader.Lit) { Color = Theme.Primary.WithAlpha(0.25f), Blend = BlendMode.Transparent };

    public void CreateBIMModel(string? url, SceneObject? parent)
    {
        if (url.IsBlank())
            return;

        LogImport("Create Bim Model " + url);
        if (SurfaceMedia.Extension(url) is not ("obj" or "fbx" or "stl" or "ply" or "zip"))
            return;

        // The parent outlives the map, but its children do not: loading under one lets a map switch call the load off.
        var wrapper = parent ?? SceneObject.Create("Bim");
        var building = SceneObject.Create("Building", wrapper);
        var options = new ModelOptions { ScaleFactor = ScaleFactorOf(url), ImportMaterials = false, ImportBlendShapes = false };
        Import(() => Models.LoadAsync(url, building, options), building, OnBIMMaterialsLoad);
    }

    /// <summary>Turns the model into one mesh on the object that it was loaded under, and puts that on the map.</summary>
    public void OnBIMMaterialsLoad(LoadedModel result)
    {
        LogImport("Materials loaded. Model fully loaded.");
        if (result.Wrapper is not { Parent: not null } building || currentMap is not { } map)
            return;

        // A floor's model has a hundred thousand corners, and merging them on the main loop held up a frame of the opening.
        var (name, parts) = (result.Root.Name, PartsOf(result.Root));
        result.Root.SetActive(false);
        StartTask(async () =>
        {
            var mesh = await Background.Run(() => Merged(name, parts));
            if (!building || building.Parent is not { } wrapper || currentMap != map)
            {
                mesh.DestroyNow();
                return;
            }

            // The wrapper may still carry the scale that made up for the last map's.
            wrapper.PlaceUnder(null);
            (wrapper.Transform.LocalRotation, wrapper.Transform.LocalScale) = (Quaternion.Identity, Vector3.One);
            wrapper.Transform.Position = Vector3.Zero;

            building.Add(new MeshRenderer { Mesh = mesh, Material = Mat_Blue, SortingOrder = BuildingOrder });
            building.Layer = ViewLayers.Building;
            result.Root.DestroyNow();
            building.Transform.LocalEulerAngles = new Vector3(0, -180, 0) - map.BimRotation;
            building.Transform.LocalScale = map.BimScale;

            wrapper.SetParent(Obj_Map);
            wrapper.Transform.LocalPosition += map.BimPosition;
        });
    }

    /// <summary>The model's meshes, each with where it stands in the model.</summary>
    static List<(Mesh Mesh, Matrix4x4 Placement)> PartsOf(SceneObject root)
    {
        Matrix4x4.Invert(root.Transform.WorldMatrix, out var toRoot);
        return [.. root.GetAllInChildren<MeshRenderer>()
            .Where(part => part.Mesh)
            .Select(part => (part.Mesh!, part.Transform.WorldMatrix * toRoot))];
    }

    static Mesh Merged(string name, List<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        var merged = new MeshBuilder();
        foreach (var (part, placement) in parts)
            merged.Add(part, placement);

        // A mesh without normals is shaded flat, which is better than leaving those of its parts that had none unlit.
        var mesh = merged.Build(name);
        if (mesh.Normals.Contains(Vector3.Zero))
            mesh.Normals = [];

        // A flat model's faces repeat their corners, and drawing it each frame would compute each of them again.
        mesh.ShareCorners();
        return mesh;
    }
}
