namespace Vusk.Runtime.Media;

public sealed partial class AudioSource
{
    // The far ear still hears a little of a sound that is square to one side.
    const float StrongestPan = 0.8f;

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    /// <summary>0 is equally loud everywhere; 1 fades with distance and comes from its side.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this many metres it has its full volume; beyond, the volume falls as one over the distance.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Beyond this many metres it fades no further.</summary>
    public float MaxDistance { get; set; } = 500;

    // True already while a page that is being shown runs its handlers, before this source's own turn.
    bool IsAudible => Enabled && SceneObject is { IsShown: true };

    /// <summary>The left and right loudness of a sound at <paramref name="offset"/> in the listener's own axes.</summary>
    internal static Vector2 PositionalGains(Vector3 offset, float minDistance, float maxDistance)
    {
        var distance = offset.Length();
        var counted = Math.Min(distance, maxDistance);
        var level = counted <= minDistance ? 1 : Maths.Clamp01(minDistance / counted);
        var pan = distance > 0 ? StrongestPan * offset.X / Math.Max(distance, minDistance) : 0;
        return level * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));
    }

    internal Vector2 Gains()
    {
        if (Mute || !IsAudible)
            return Vector2.Zero;
        var gains = Vector2.One;
        if (SpatialBlend > 0 && AudioListener.Ears is { } ears)
        {
            var offset = Vector3.Transform(Transform.Position - ears.Position, Quaternion.Inverse(ears.Rotation));
            gains = Vector2.Lerp(gains, PositionalGains(offset, MinDistance, MaxDistance), Maths.Clamp01(SpatialBlend));
        }
        gains *= Maths.Clamp01(Volume);
        return float.IsFinite(gains.X + gains.Y) ? gains : Vector2.Zero;
    }
}
