namespace Vusk.Tavrel.Interaction;

/// <summary>
/// The scene's reflection probes as flows change them: the default probe, id −1, and the custom probes of a group,
/// numbered from 1 in the order of the hierarchy. A probe's cubemap is made from a panorama of the platform's media.
/// </summary>
public sealed class TavrelEnviroment : Component
{
    /// <summary>The component in use; a destroyed one counts as none, so the next scene's takes over.</summary>
    public static TavrelEnviroment? instance;

    public ReflectionProbe default_reflectionProbe = null!;
    public SceneObject Custom_reflectionProbeGroup = null!;

    static TavrelEnviroment? Instance => instance is { } self && self ? self : null;

    public static void SetReflectionProbeCubeMap(int id, string? url)
    {
        if (Instance is { } self)
            self.SetCubeMap(self.Probe(id), url);
    }

    public static void SetReflectionProbeIntensity(int id, float intensity)
    {
        if (Instance?.Probe(id) is { } probe)
            probe.Intensity = intensity;
    }

    public static void SetReflectionProbeBoxSize(int id, float x, float y, float z)
    {
        if (Instance?.Probe(id) is { } probe)
            probe.Size = new Vector3(x, y, z);
    }

    public static void SetReflectionProbeBoxOffset(int id, float x, float y, float z)
    {
        if (Instance?.Probe(id) is { } probe)
            probe.Center = new Vector3(x, y, z);
    }

    public static void SetDefaultReflectionProbeCubeMap(string? url) => SetReflectionProbeCubeMap(-1, url);

    public static void SetDefaultReflectionProbeIntensity(float intensity) => SetReflectionProbeIntensity(-1, intensity);

    public static void SetDefaultReflectionProbeBoxSize(float x, float y, float z) => SetReflectionProbeBoxSize(-1, x, y, z);

    public static void SetDefaultReflectionProbeBoxOffset(float x, float y, float z) => SetReflectionProbeBoxOffset(-1, x, y, z);

    /// <summary>The custom probe of that number, from 1; none for another number.</summary>
    public static ReflectionProbe? GetReflectionProbe(int id)
    {
        if (Instance is not { } self || id < 1)
            return null;

        var probes = self.Custom_reflectionProbeGroup.GetAllInChildren<ReflectionProbe>(includeHidden: true);
        return id <= probes.Count ? probes[id - 1] : null;
    }

    /// <summary>Makes a custom probe at the group's end, and starts giving it the panorama's cubemap.</summary>
    public static ReflectionProbe? CreateNewReflectionProbe(string? url)
    {
        if (Instance is not { } self)
            return null;

        var group = self.Custom_reflectionProbeGroup;
        var made = SceneObject.Create($"CustomReflectionProbe {group.Children.Count + 1}", group);
        var probe = made.Add(new ReflectionProbe { Intensity = 1, Size = new Vector3(10), Center = Vector3.Zero });
        self.SetCubeMap(probe, url);
        return probe;
    }

    /// <summary>
    /// Makes sure the panorama is in the media cache, then mirrors it in the probe. A picture that is not there, or that
    /// does not decode or is too small for faces, leaves the probe as it was.
    /// </summary>
    public void SetCubeMap(ReflectionProbe? probe, string? url)
    {
        if (probe is null || !probe)
            return;

        TavrelNetworking.GetRawDataFromUrl(url, _ =>
        {
            if (!probe || TavrelSaving.GetTextureFromRelativelyPath(TavrelNetworking.ShortPath(url)) is not { } panorama)
                return;

            if (HDR.FaceSize(panorama.Width, panorama.Height) > 0)
            {
                var before = probe.CustomCubemap;
                probe.CustomCubemap = HDR.GetCubeMapByPanaromaTexture2D(panorama);
                before?.Destroy();
            }

            panorama.Destroy();
        });
    }

    protected override void OnStart()
    {
        if (Instance is null)
            instance = this;
    }

    ReflectionProbe? Probe(int id) => id == -1 ? default_reflectionProbe : GetReflectionProbe(id);
}
