/*
 * Plays a repeating linear movement on its own object. Each frame OnUpdate advances timer, wraps
 * it at the animation's total_time and lets the current AnimType write the pose for that time.
 * Position, rotation and scale each have a flag, and a part whose flag is off is left as it
 * stands.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>Moves, turns and scales its object evenly from one pose to another, over and over.</summary>
public sealed class TavrelModelAnim : Component
{
    public AnimType? current;
    public float timer;

    public void GetTransform() => Log.Info($"{Transform.Position}");

    protected override void OnUpdate()
    {
        if (current is null)
            return;

        timer += Time.Delta;
        // The overshoot is dropped, not carried over: with a total of 2, a timer of 2.01 restarts
        // at 0.
        if (timer > current.total_time)
            timer = 0;
        current.ToLocalAnim(Transform, timer);
    }

    /// <summary>Rotations are Euler degrees, each angle going its own way.</summary>
    public sealed class AnimType
    {
        public bool isLocate;
        public bool isRotate;
        public bool isScale;

        /// <summary>Seconds.</summary>
        public float total_time;
        public Vector3 begin_locate, begin_rotate, begin_scale;
        public Vector3 end_locate, end_rotate, end_scale;

        public void ToLocalAnim(Transform target, float time)
        {
            if (isLocate)
                target.LocalPosition = At(time, begin_locate, end_locate);
            if (isRotate)
                target.LocalEulerAngles = At(time, begin_rotate, end_rotate);
            Scale(target, time);
        }

        /// <summary>
        /// Position and angles are set in world space here, but scale stays local, as in
        /// ToLocalAnim.
        /// </summary>
        public void ToAnim(Transform target, float time)
        {
            if (isLocate)
                target.Position = At(time, begin_locate, end_locate);
            if (isRotate)
                target.EulerAngles = At(time, begin_rotate, end_rotate);
            Scale(target, time);
        }

        void Scale(Transform target, float time)
        {
            if (isScale)
                target.LocalScale = At(time, begin_scale, end_scale);
        }

        /// <summary>
        /// At 1.5 of 2 seconds the fraction is 0.75, so 0 to 10 gives 7.5. The clamp holds the end
        /// pose for later times.
        /// </summary>
        Vector3 At(float time, Vector3 begin, Vector3 end) => Vector3.Lerp(begin, end, Maths.Clamp01(time / total_time));
    }
}
