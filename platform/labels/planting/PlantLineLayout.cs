namespace Vusk.Tavrel.Labels;

/// <summary>The planting line's objects: a striped strip on a small disc.</summary>
public static class PlantLineLayout
{
    static readonly Vector3 FootSize = new(0.3f, 0.3f, 0.01f);

    public static TavrelPlantLabelLine Build()
    {
        var dashes = Pictures.FromPixels(2, 1, [new(byte.MaxValue, byte.MaxValue, byte.MaxValue), new(0, 0, 0)]);
        var plantLine = new TavrelPlantLabelLine
        {
            // The line ends in the plane of the label's card, so it is drawn first and leaves no depth to fight with.
            lineMaterial = new Material(Shader.UnlitTransparent)
            {
                MainTexture = dashes,
                Cull = CullMode.Off,
                RenderQueue = RenderQueues.Transparent - 1,
            },
        };
        var foot = Shape("Foot", PrimitiveType.Sphere, new Material(Shader.Unlit) { Color = Theme.Primary });
        foot.Transform.LocalScale = FootSize;
        plantLine.line = Shape("Line", PrimitiveType.Quad, plantLine.lineMaterial);
        plantLine.centre = SceneObject.Draft("PlantLabelLine", foot, plantLine.line).Hidden().With(plantLine);
        plantLine.centre.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        return plantLine;
    }

    static SceneObject Shape(string name, PrimitiveType type, Material material) =>
        SceneObject.Draft(name).With(new MeshRenderer { Mesh = Primitives.MeshOf(type), Material = material });
}
