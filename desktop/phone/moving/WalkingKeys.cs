namespace Dravun.Desktop.Phone;

/// <summary>Moves the phone by this frame's keys and mouse.</summary>
internal static class WalkingKeys
{
    public const string Hint =
        "W A S D walk  ·  right-drag look  ·  Q E circle\nR F raise, lower  ·  Shift run  ·  F1 device panel";

    const float WalkMetresPerSecond = 2;
    const float CreepMetresPerSecond = 0.15f;
    const float SpeedPerMetreFromPoster = 2.5f;
    const float RaiseMetresPerSecond = 0.4f;
    const float RunFactor = 4;
    const float LookDegreesPerPixel = 0.15f;

    // A scan is tried every third of a second and succeeds within about 3 degrees of square: this cannot skip past it.
    const float CircleDegreesPerSecond = 12;

    public static void Apply(Walker walker)
    {
        // The way that the mouse came before the press is no part of the drag.
        if (Input.IsHeld(MouseButton.Right) && !Input.WasPressed(MouseButton.Right))
            walker.Turn(Input.MouseDelta.X * LookDegreesPerPixel, -Input.MouseDelta.Y * LookDegreesPerPixel);

        var seconds = Time.Delta * (Input.IsHeld(Key.Shift) ? RunFactor : 1);
        var way = new Vector2(Axis(Key.D, Key.A), Axis(Key.W, Key.S));
        if (way != Vector2.Zero)
        {
            // Only the approach to a poster needs care: backing away from it is at full speed.
            var speed = way.Y < 0 ? WalkMetresPerSecond : Speed(walker.PosterDistance);
            var step = Vector2.Normalize(way) * speed * seconds;
            walker.Walk(step.Y, step.X);
        }

        if (Axis(Key.E, Key.Q) is var round and not 0)
            walker.Circle(round * CircleDegreesPerSecond * seconds);

        if (Axis(Key.R, Key.F) is var up and not 0)
            walker.Raise(up * RaiseMetresPerSecond * seconds);
    }

    static float Speed(float posterMetres) => Math.Clamp(
        (posterMetres - SitePoster.NearestMetres) * SpeedPerMetreFromPoster, CreepMetresPerSecond, WalkMetresPerSecond);

    static int Axis(Key more, Key less) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);
}
