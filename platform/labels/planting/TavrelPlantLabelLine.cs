namespace Vusk.Tavrel.Labels;

/// <summary>The dashed line that stands on the floor under a label while it is being planted.</summary>
public sealed class TavrelPlantLabelLine : Component
{
    const float TrialRangeMetres = 10;

    /// <summary>The foot of the line. Its forward axis points up.</summary>
    public SceneObject centre = null!;
    public SceneObject line = null!;
    public Material lineMaterial = null!;
    public Vector3 defaultScale = new(0, 0.05f, 1);

    /// <summary>Dashes for each metre of height.</summary>
    public float textureScale = 25;

    TavrelMainCamera? mainCamera => field ??= TavrelMainCamera.Find();

    /// <summary>Tries the line out at a random point.</summary>
    public void UpdatePlantLine() => UpdatePlantLine(
        new Vector3(Random.Shared.NextSingle(), Random.Shared.NextSingle(), Random.Shared.NextSingle()) * TrialRangeMetres);

    public void UpdatePlantLine(Vector3 point)
    {
        var strip = line.Transform;
        centre.Transform.Position = point with { Y = 0 };
        strip.LocalPosition = new Vector3(0, 0, point.Y / 2);
        strip.LocalScale = defaultScale + Vector3.UnitX * point.Y;
        if (mainCamera?.GetCurrentModeCam() is { } camera)
        {
            strip.LookAt(camera.Transform.Position with { Y = strip.Position.Y });
            strip.Rotate(new Vector3(180, 0, 90));
        }
        lineMaterial.MainTextureScale = new Vector2(point.Y * textureScale, 1);
    }
}
