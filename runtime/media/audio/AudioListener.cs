namespace Vusk.Runtime.Media;

/// <summary>The ears that positional sources are heard from. Of several, the one enabled last listens.</summary>
public sealed class AudioListener : Component
{
    sealed class State
    {
        public readonly List<AudioListener> Running = [];
    }

    /// <summary>Where the listener is; without one, the topmost camera that draws on the screen listens.</summary>
    internal static Transform? Ears => PerRun<State>.Value.Running is [.., var last] ? last.Transform : null;

    protected override void OnEnable() => PerRun<State>.Value.Running.Add(this);

    protected override void OnDisable() => PerRun<State>.Value.Running.Remove(this);
}
