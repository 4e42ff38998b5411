using System.Runtime.InteropServices;

namespace Vusk.Runtime.Media;

/// <summary>Poses a loaded model from its animation states. At first only the first of them is enabled and has weight.</summary>
public sealed class Animation : Component
{
    readonly AnimationState[] states = [];
    readonly Dictionary<(Transform Target, PosePart Part, int FirstShape), (Vector4 Sum, float Weight)> blend = [];

    internal Animation(IEnumerable<AnimationState> states)
    {
        this.states = [.. states];
        (this.states[0].Enabled, this.states[0].Weight) = (true, 1);
    }

    // A copy of a model stands still in the pose that it was copied in.
    Animation() { }

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<AnimationState> States => states;

    /// <summary>The state of that name, or null.</summary>
    public AnimationState? this[string? name] => Array.Find(states, state => state.Name == name);

    protected override void OnUpdate()
    {
        var hasChanged = false;
        foreach (var state in states)
            hasChanged |= state.Advance(Time.Delta);
        if (!hasChanged)
            return;

        blend.Clear();
        foreach (var state in states)
        {
            if (state.Shown.Weight > 0)
                Gather(state);
        }
        foreach (var ((target, part, firstShape), (sum, weight)) in blend)
            Apply(target, part, firstShape, sum / weight);
    }

    static void Apply(Transform target, PosePart part, int firstShape, Vector4 value)
    {
        if (part == PosePart.Weights)
        {
            if (target.SceneObject.Get<SkinnedMeshRenderer>() is { } shaped)
            {
                for (var i = 0; i < 4; i++)
                    shaped.SetBlendShapeWeight(firstShape + i, value[i]);
            }
        }
        else if (part == PosePart.Position)
            target.LocalPosition = value.AsVector3();
        else if (part == PosePart.Rotation)
            target.LocalRotation = Quaternion.Normalize(value.AsQuaternion());
        else
            target.LocalScale = value.AsVector3();
    }

    void Gather(AnimationState state)
    {
        var (time, weight) = state.Shown;
        foreach (var (target, curve) in state.Curves)
        {
            ref var total = ref CollectionsMarshal.GetValueRefOrAddDefault(blend, (target, curve.Part, curve.FirstShape), out _);
            var value = curve.ValueAt(time);

            // A rotation and its negative are the same turn, but would cancel out in a sum.
            if (curve.Part == PosePart.Rotation && Vector4.Dot(total.Sum, value) < 0)
                value = -value;
            total = (total.Sum + value * weight, total.Weight + weight);
        }
    }
}
