namespace Vusk.Tavrel.Interaction;

/// <summary>An arrow of a route's curve. It fades out close to the viewer and far from them.</summary>
public class TavrelGuideBezierLineFollower : Component
{
    /// <summary>How far arrows are seen when the guide does not say.</summary>
    public const float PlainViewDistance = 6;

    const float ColourSpeed = 2;
    const float ColourRange = 0.1f;
    const string BandSpeed = "_Speed";
    const string BandWidth = "_Range";

    // Under this the arrow is switched off rather than drawn clear.
    const float LeastAlpha = 0.01f;

    /// <summary>What the distance is measured to: the viewer.</summary>
    public SceneObject? dstComparer;
    public float distanceMax = PlainViewDistance;
    public List<Drawable> renderers = [];

    /// <summary>The opacity of an arrow at a distance, and whether it is drawn at all.</summary>
    public static (float Alpha, bool IsShown) FadeAt(float distance, float farDistance)
    {
        if (distance < 1)
        {
            var near = Maths.Clamp01(distance * 4 - 2);
            return (near, near > LeastAlpha);
        }
        return (Maths.Clamp01((farDistance - distance) * 4 - 2), distance < farDistance);
    }

    /// <summary>Fades one renderer's material by its distance from a point; in the plan every arrow counts as near.</summary>
    public static void Fade(Drawable renderer, Material material, Vector3 from, float farDistance)
    {
        var distance = TavrelCore.viewMode == ViewMode.Mode2D ? 1 : Vector3.Distance(renderer.Transform.Position, from);
        var (alpha, isShown) = FadeAt(distance, farDistance);
        material.Color = material.Color.WithAlpha(alpha);
        renderer.SceneObject.SetActive(isShown);
    }

    /// <summary>Gives the arrow materials of its own in the guide's colour, with its band's speed and width.</summary>
    public virtual void SetMaterials(Guide guide)
    {
        CollectRenderers();
        foreach (var renderer in renderers)
        {
            renderer.Materials = [.. renderer.Materials.Select(material => Tinted(material.Clone(), guide))];
        }
    }

    protected override void OnStart()
    {
        if (renderers.Count == 0)
            CollectRenderers();
        dstComparer ??= TavrelMainCamera.Find()?.SceneObject;
    }

    protected override void OnUpdate()
    {
        var from = dstComparer ? dstComparer.Transform.Position : Vector3.Zero;
        foreach (var renderer in renderers)
        {
            if (!renderer)
                continue;
            foreach (var material in renderer.Materials)
                Fade(renderer, material, from, distanceMax);
        }
    }

    static Material Tinted(Material material, Guide guide)
    {
        material.Color = guide.LineColor;
        material.SetFloat(BandSpeed, guide.extension?.bezier_line_change_color_speed ?? ColourSpeed);
        material.SetFloat(BandWidth, guide.extension?.bezier_line_change_color_range ?? ColourRange);
        return material;
    }

    void CollectRenderers() =>
        renderers = [.. SceneObject.Children.Select(child => child.Get<Drawable>()).OfType<Drawable>()];
}
