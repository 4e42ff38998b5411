namespace Vusk.Tavrel.ArView;

static class Easing
{
    // About a hundredth of a degree.
    const float Arrived = 1e-8f;

    /// <summary>Closes a share of a turn. It does arrive, so that a view at rest is not drawn again.</summary>
    public static Quaternion Towards(Quaternion from, Quaternion to, float share) =>
        MathF.Min((to - from).LengthSquared(), (to + from).LengthSquared()) < Arrived
            ? to
            : Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(share)));
}
