/*
 * Turns two pose functions into rotation keys for the joints. AddTo creates both animations, and
 * Add samples a pose at even steps and writes one channel for each joint in Moving. A pose may
 * leave out a joint, which then gets a key at rest, so that changing from one animation to the
 * other leaves no joint in its old position.
 */
using System.Numerics;
using SharpGLTF.Schema2;

namespace Dravun.Sample.Media;

/// <summary>The lion's two animations. Each ends as it begins, and both move the same joints.</summary>
static class LionMoves
{
    const int KeysPerSecond = 12;

    /// <summary>
    /// A joint that a pose names but this list lacks would not move. Seat is left out, so the root
    /// stays still.
    /// </summary>
    static readonly Bone[] Moving = [Bone.Chest, Bone.Head, Bone.Jaw, Bone.Shoulder, Bone.Paw, Bone.Tail, Bone.Ball];

    public static void AddTo(ModelRoot model, Node[] joints)
    {
        Add(model.CreateAnimation("Idle"), joints, seconds: 4, Idle);
        Add(model.CreateAnimation("Greet"), joints, seconds: 3, Greet);
    }

    // A pose is pitch, yaw and roll in degrees by joint, at a progress from 0 to 1.
    static Dictionary<Bone, Vector3> Idle(float progress) => new()
    {
        [Bone.Chest] = new(1.5f * Wave(progress, 2), 0, 0),
        [Bone.Head] = new(0, 22 * Wave(progress, 1), -5 * Wave(progress, 1)),
        [Bone.Shoulder] = new(3 * Wave(progress, 2), 0, 0),
        [Bone.Tail] = new(0, 0, 14 * Wave(progress, 3)),
        [Bone.Ball] = new(-14 * Wave(progress, 2), 0, 0),
    };

    static Dictionary<Bone, Vector3> Greet(float progress)
    {
        // The clamp turns a smooth bump into rise, hold and fall: it reaches 1 at a progress of
        // about 0.22 and leaves it at about 0.78, so the pose is held from about 0.67 to 2.33
        // seconds.
        float raised = float.Clamp(1.2f * (1 - MathF.Cos(MathF.Tau * progress)), 0, 1);
        return new()
        {
            [Bone.Chest] = raised * new Vector3(-6, 0, 4),
            [Bone.Head] = raised * new Vector3(-8, -8, 14),
            [Bone.Jaw] = raised * new Vector3(20, 0, 0),
            [Bone.Shoulder] = raised * new Vector3(-70, 45, 0),
            [Bone.Paw] = raised * new Vector3(-40 + 22 * Wave(progress, 4), 0, 0),
            [Bone.Tail] = new(0, 0, 24 * Wave(progress, 5)),
            [Bone.Ball] = new(0, 360 * progress, 0),
        };
    }

    /// <summary>
    /// Whole cycles make the wave 0 at both ends, so the loop has no jump. A progress of 0.125 with
    /// 2 cycles gives sin(90 degrees) = 1.
    /// </summary>
    static float Wave(float progress, int cycles) => MathF.Sin(MathF.Tau * progress * cycles);

    static void Add(Animation animation, Node[] joints, int seconds, Func<float, Dictionary<Bone, Vector3>> pose)
    {
        foreach (Bone bone in Moving)
        {
            Dictionary<float, Quaternion> keys = [];
            // Both ends are included, so 3 seconds give 37 keys. The ball's full turn is then 10
            // degrees a step; keys at the ends alone would show no turn.
            for (int key = 0; key <= seconds * KeysPerSecond; key++)
            {
                float time = (float)key / KeysPerSecond;
                Vector3 angles = Vector3.DegreesToRadians(pose(time / seconds).GetValueOrDefault(bone));
                // The function takes yaw first, while the pose stores pitch in X, hence Y, X, Z.
                keys[time] = Quaternion.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z);
            }
            animation.CreateRotationChannel(joints[bone.Index], keys);
        }
    }
}
