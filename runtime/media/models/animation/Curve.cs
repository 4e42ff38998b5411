namespace Vusk.Runtime.Media;

/// <summary>What a curve moves. <see cref="Weights"/> are those of four blend shapes, from the curve's first shape on.</summary>
enum PosePart { Position, Rotation, Scale, Weights }

enum Easing { Linear, Step, Cubic }

readonly record struct Keyframe(float Seconds, Vector4 Value, Vector4 SlopeIn = default, Vector4 SlopeOut = default);

/// <summary>How one part of a pose changes over time. It has at least one key, and holds still outside its keys.</summary>
sealed class Curve(PosePart part, Easing easing, Keyframe[] keys, int firstShape = 0)
{
    readonly float[] times = Array.ConvertAll(keys, key => key.Seconds);

    public PosePart Part => part;

    public int FirstShape => firstShape;

    public float Length => times[^1];

    public Vector4 ValueAt(float seconds)
    {
        var found = Array.BinarySearch(times, seconds);
        var next = found >= 0 ? found + 1 : ~found;
        if (next == 0 || next == keys.Length || easing == Easing.Step)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var t = Maths.InverseLerp(from.Seconds, to.Seconds, seconds);
        if (easing == Easing.Cubic)
            return Hermite(from, to, t);
        return part == PosePart.Rotation
            ? Quaternion.Slerp(from.Value.AsQuaternion(), to.Value.AsQuaternion(), t).AsVector4()
            : Vector4.Lerp(from.Value, to.Value, t);
    }

    static Vector4 Hermite(Keyframe from, Keyframe to, float t)
    {
        var slopes = t * (1 - t) * ((1 - t) * from.SlopeOut - t * to.SlopeIn) * (to.Seconds - from.Seconds);
        return Vector4.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + slopes;
    }
}
