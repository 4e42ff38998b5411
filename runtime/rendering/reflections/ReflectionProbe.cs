namespace Vusk.Runtime.Rendering;

/// <summary>
/// Gives lit surfaces whose centre lies in its box a picture of the surroundings to mirror; where boxes overlap, the
/// smallest wins. Without a cubemap it gives nothing.
/// </summary>
public sealed class ReflectionProbe : Component
{
    /// <summary>What is mirrored, in place of anything worked out from the scene.</summary>
    public Cubemap? CustomCubemap { get; set => Redraw.Set(ref field, value); }

    /// <summary>Brightens the mirrored picture, above white too.</summary>
    public float Intensity { get; set => Redraw.Set(ref field, value); } = 1;

    /// <summary>Metres along the world's axes.</summary>
    public Vector3 Size { get; set => Redraw.Set(ref field, value); } = new(10);

    /// <summary>Of the box's centre, from the object's position.</summary>
    public Vector3 Center { get; set => Redraw.Set(ref field, value); }

    public Bounds Box => new(Transform.Position + Center, Size);

    /// <summary>The probe that reflects into a surface centred at that point, or null.</summary>
    public static ReflectionProbe? For(Vector3 centre)
    {
        ReflectionProbe? best = null;
        var smallest = float.PositiveInfinity;
        foreach (var probe in Enlisted<ReflectionProbe>.All)
        {
            if (probe.CustomCubemap is not { IsDestroyed: false } || !probe.Box.Contains(centre))
                continue;

            var size = Vector3.Abs(probe.Size);
            var volume = size.X * size.Y * size.Z;
            if (volume < smallest)
                (best, smallest) = (probe, volume);
        }

        return best;
    }

    protected override void OnEnable()
    {
        Enlisted<ReflectionProbe>.Add(this);
        Screen.Invalidate();
    }

    protected override void OnDisable()
    {
        Enlisted<ReflectionProbe>.Remove(this);
        Screen.Invalidate();
    }
}
