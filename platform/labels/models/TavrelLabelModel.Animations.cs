/*
 * Changes the playback state of a model's animations, for the whole Animation component or for one
 * state found by name or index. The setters for all animations go through ForAll, while those for
 * one look up its state and assign only if there is one. SetCurrentAnimation keeps the name it
 * found in animName, and the command code passes that name to the by-name setters, so an animation
 * has to be named before the other "current" commands reach anything.
 */
namespace Vusk.Tavrel.Labels;

// Each of these does nothing when the model has no such animation.
public sealed partial class TavrelLabelModel
{
    /// <summary>The animation that the "current" commands act on; none until one has been named.</summary>
    public string? animName;

    public static void SetAllAnimationTime(Animation? anim, float seconds) => ForAll(anim, state =>
    {
        (state.Weight, state.Time) = (1, seconds);
        Log.Info(state.Name);
    });

    public static void SetAllAnimationSpeed(Animation? anim, float speed) =>
        ForAll(anim, state => (state.Weight, state.Speed) = (1, speed));

    public static void SetAllAnimationEnabled(Animation? anim, bool isEnabled) =>
        ForAll(anim, state => (state.Weight, state.Enabled) = (1, isEnabled));

    /// <summary>
    /// Leaves the weights alone, unlike the time, speed and enabled setters above, which also raise
    /// each weight to 1.
    /// </summary>
    public static void SetAllAnimationLoopMode(Animation? anim, bool loop) =>
        ForAll(anim, state => state.WrapMode = Wrapping(loop));

    /// <summary>Takes the weight from all other animations, even when none has this name.</summary>
    public void SetCurrentAnimation(Animation? anim, string name)
    {
        ForAll(anim, state => state.Weight = state.Name == name ? 1 : 0);
        // An unknown name keeps the earlier animName, so later "current" commands still change
        // that animation, although its weight is now 0.
        animName = anim?[name]?.Name ?? animName;
    }

    public static void SetAnimationTime(Animation? anim, string? name, float seconds) => anim?[name]?.Time = seconds;

    public static void SetAnimationSpeed(Animation? anim, string? name, float speed) => anim?[name]?.Speed = speed;

    public static void SetAnimationEnabled(Animation? anim, string? name, bool isEnabled) => anim?[name]?.Enabled = isEnabled;

    public static void SetAnimationLoopMode(Animation? anim, string? name, bool loop) => anim?[name]?.WrapMode = Wrapping(loop);

    public static void SetAnimationTime(Animation? anim, int index, float seconds) => StateAt(anim, index)?.Time = seconds;

    public static void SetAnimationSpeed(Animation? anim, int index, float speed) => StateAt(anim, index)?.Speed = speed;

    public static void SetAnimationLoopMode(Animation? anim, int index, bool loop) =>
        StateAt(anim, index)?.WrapMode = Wrapping(loop);

    /// <summary>
    /// An index below zero or past the last state gives null, and the setter then assigns nothing.
    /// </summary>
    static AnimationState? StateAt(Animation? anim, int index) => anim?.States.ElementAtOrDefault(index);

    static WrapMode Wrapping(bool loop) => loop ? WrapMode.Loop : WrapMode.Default;

    static void ForAll(Animation? anim, Action<AnimationState> change)
    {
        foreach (var state in anim?.States ?? [])
            change(state);
    }
}
