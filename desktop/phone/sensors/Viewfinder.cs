namespace Dravun.Desktop.Phone;

/// <summary>The site seen from the phone's true pose, as a texture that is drawn again only when the view changes.</summary>
internal sealed class Viewfinder(SimulatedPhone phone, int width, int height)
{
    public const float FieldOfView = 60;

    bool showsScenery;

    public StageView Picture { get; } = new(phone.Stage.Stage, width, height);

    /// <param name="fieldOfView">The degrees that the picture spans upwards once it is cropped to fill the screen.</param>
    public void Update(bool facesVisitor = false, float fieldOfView = FieldOfView)
    {
        var walker = phone.Sense();
        var rotation = facesVisitor ? walker.Rotation * Quaternion.Euler(0, 180, 0) : walker.Rotation;

        // A picture that is taller than the screen's shape loses its top and bottom when it is cropped to fill it.
        var surplus = Math.Max(1, Screen.Size.X / Screen.Size.Y * Picture.Height / Picture.Width);
        var halfView = MathF.Atan(MathF.Tan(float.DegreesToRadians(fieldOfView / 2)) * surplus);
        Picture.Look(walker.Position, rotation, 2 * float.RadiansToDegrees(halfView));
        if (showsScenery != phone.Stage.IsComplete)
        {
            showsScenery = true;
            Picture.Refresh();
        }
    }
}
