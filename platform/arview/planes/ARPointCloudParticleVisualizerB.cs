namespace Vusk.Tavrel.ArView;

/// <summary>
/// Draws tracking's feature points as dots coloured by how sure tracking is of each. While <see cref="savingPoint"/> is
/// on it keeps every point that it has seen, where it was last seen.
/// </summary>
public sealed class ARPointCloudParticleVisualizerB : Component
{
    ArPointCloud? pointCloud;
    PointSprites? particleSystem;
    PointSprite[] particles = [];
    int prevNumParticles;
    readonly OrderedDictionary<ulong, (Vector3 Position, float Confidence)> savedPoints = [];

    /// <summary>Colours over the confidence range 0 to 1.</summary>
    public ColorGradient gradient = new() { ColorKeys = [new(Theme.Muted, 0), new(Theme.Primary, 1)] };

    /// <summary>Metres across a dot.</summary>
    public float startSize = 0.02f;

    public bool savingPoint = true;

    /// <summary>The points kept in the saving mode, in the order in which they were first seen.</summary>
    public IReadOnlyList<(ulong Id, Vector3 Position, float Confidence)> SavedPoints =>
        [.. savedPoints.Select(point => (point.Key, point.Value.Position, point.Value.Confidence))];

    /// <summary>The gradient's colour, made the more opaque the surer tracking is.</summary>
    public static Color ColourOf(ColorGradient gradient, float confidence) =>
        gradient.Evaluate(confidence).WithAlpha(Math.Clamp(confidence * 1.6f + 0.2f, 0, 1));

    protected override void OnWake()
    {
        pointCloud = Get<ArPointCloud>();
        particleSystem = Get<PointSprites>();
    }

    protected override void OnEnable()
    {
        pointCloud?.Updated += OnPointCloudChanged;
        UpdateVisibility();
    }

    protected override void OnDisable()
    {
        pointCloud?.Updated -= OnPointCloudChanged;
        UpdateVisibility();
    }

    protected override void OnUpdate() => UpdateVisibility();

    void UpdateVisibility() =>
        particleSystem?.Enabled = Enabled && IsRunning && pointCloud is { TrackingState: not ArTrackingState.None };

    void OnPointCloudChanged(ArPointCloud cloud)
    {
        if (savingPoint)
            ShowSaved(cloud);
        else
            ShowLatest(cloud);
    }

    void ShowSaved(ArPointCloud cloud)
    {
        if (cloud.Identifiers is { } ids)
        {
            for (var i = 0; i < cloud.Positions.Length && i < ids.Length; i++)
                savedPoints[ids[i]] = (cloud.Positions[i], ConfidenceAt(cloud, i));
        }

        if (particles.Length < savedPoints.Count)
            Array.Resize(ref particles, savedPoints.Count);
        if (savedPoints.Count == 0)
            return;

        var index = 0;
        foreach (var (position, confidence) in savedPoints.Values)
            particles[index++] = new PointSprite(Rounded(position), ColourOf(gradient, confidence), startSize, 1);
        particleSystem?.SetSprites(particles, savedPoints.Count);
    }

    void ShowLatest(ArPointCloud cloud)
    {
        var count = cloud.Positions.Length;
        if (particles.Length < Math.Max(count, prevNumParticles))
            Array.Resize(ref particles, Math.Max(count, prevNumParticles));
        for (var i = 0; i < count; i++)
            particles[i] = new PointSprite(cloud.Positions[i], ColourOf(gradient, ConfidenceAt(cloud, i)), startSize, 1);
        for (var i = count; i < prevNumParticles; i++)
            particles[i] = particles[i] with { Lifetime = -1 };
        particleSystem?.SetSprites(particles, Math.Max(count, prevNumParticles));
        prevNumParticles = count;
    }

    // Without confidences every point counts as sure.
    static float ConfidenceAt(ArPointCloud cloud, int i) =>
        cloud.ConfidenceValues is { } values && i < values.Length ? values[i] : 1;

    static Vector3 Rounded(Vector3 position) => new(Round(position.X), Round(position.Y), Round(position.Z));

    static float Round(float value) => (float)Math.Round((decimal)value, 2, MidpointRounding.AwayFromZero);
}
