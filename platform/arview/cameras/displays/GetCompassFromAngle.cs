namespace Vusk.Tavrel.ArView;

/// <summary>Turns a compass graphic by the current map's angle.</summary>
public sealed class GetCompassFromAngle : Component
{
    public void SetAngle()
    {
        if (TavrelCore.project is not null && TavrelCore.currentMap is { } map)
            Transform.LocalEulerAngles = new Vector3(0, 0, -map.Angle);
    }

    protected override void OnUpdate() => SetAngle();
}
