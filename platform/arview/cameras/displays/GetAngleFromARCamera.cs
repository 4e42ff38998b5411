namespace Vusk.Tavrel.ArView;

/// <summary>Names the way that the current camera faces, in red when it is the map's north.</summary>
public sealed partial class GetAngleFromARCamera : Component
{
    const int North = 1;
    const float FullTurn = 360;

    // A sensor that points due east may read 89.9999.
    const float Tolerance = 0.01f;

    static readonly Color NorthColor = new(1, 0, 0, 1);

    public TavrelCore core = null!;
    public TextView txt = null!;

    /// <summary>Shows the heading in degrees while <see cref="enableShowAngle"/> is set.</summary>
    public TextView? angleTxt;
    public bool enableShowAngle;
    public bool enable8Direction;
    public DirectionTextType directionTextType;

    Gradient? dual;
    Color defaultColor1;
    Color defaultColor2;
    int? shownHeading;

    public enum DirectionTextType { _default, ch, en }

    Transform ARCamera => core.mainCamera.GetCurrentModeCam().Transform;

    /// <summary>The compass point of a heading, from 1 (north) to 32; 0 for an angle outside the circle.</summary>
    public int getDirectionIndex(float angle)
    {
        if (angle is not (>= 0 and <= FullTurn))
            return 0;
        var directions = enable8Direction ? 8 : 4;
        var nearest = (int)(angle * directions / FullTurn + 0.5f) % directions;
        return North + nearest * Points.Length / directions;
    }

    public string angleText(int index) => index < North || index > Points.Length ? "" : directionTextType switch
    {
        DirectionTextType.ch => Points[index - North].Chinese,
        DirectionTextType.en => Points[index - North].English,
        _ => Points[index - North].Code,
    };

    protected override void OnStart()
    {
        dual = Get<Gradient>();
        if (dual)
            (defaultColor1, defaultColor2) = (dual.From, dual.To);
    }

    protected override void OnUpdate()
    {
        if (TavrelCore.currentMap is not { } map)
            return;
        var heading = (int)Maths.Repeat(ARCamera.EulerAngles.Y - map.Angle + Tolerance, FullTurn);
        if (heading == shownHeading)
            return;

        shownHeading = heading;
        var index = getDirectionIndex(heading);
        txt.Text = angleText(index);
        angleTxt?.Text = enableShowAngle ? $"{heading}°" : "";
        dual?.From = index == North ? NorthColor : defaultColor1;
        dual?.To = index == North ? NorthColor : defaultColor2;
    }
}
