namespace Vusk.Runtime.Media;

/// <summary>
/// The ears that positional sources are heard from. Of several, the one enabled last listens; without any, the main
/// camera does.
/// </summary>
public sealed class AudioListener : Component
{
    internal static Transform? Ears => Enlisted<AudioListener>.All is [.., var last] ? last.Transform : Camera.Main?.Transform;

    protected override void OnEnable() => Enlisted<AudioListener>.Add(this);

    protected override void OnDisable() => Enlisted<AudioListener>.Remove(this);
}
