namespace Vusk.Tavrel.Interaction;

/// <summary>A direction arrow. It turns about the vertical toward its target, and hides its parts while it has none.</summary>
public class TavrelGuideDirection : Component
{
    const float SlerpShare = 0.1f;
    const float NearlyThere = 0.00001f;

    /// <summary>A label, positioning point, scene object, transform, world point or route point; null hides the arrow.</summary>
    public object? target;

    /// <summary>Turns smoothly toward a label instead of at once.</summary>
    public bool isSlerp;

    /// <summary>The parts that show while there is a target.</summary>
    public List<SceneObject> objs = [];

    /// <summary>Shows or hides every part.</summary>
    public void ShowChild(bool b)
    {
        foreach (var part in objs)
            part.SetActive(b);
    }

    protected override void OnStart()
    {
        if (objs.Count == 0)
            objs = [.. SceneObject.Children];
    }

    protected override void OnUpdate()
    {
        ShowChild(target is not null);
        switch (target)
        {
            case Label { obj: { } view } when view:
                if (isSlerp)
                    TurnSmoothlyTo(view.Transform.Position);
                else
                    TurnTo(view.Transform.Position);
                break;
            case QRCodeLabel { obj: { } point } when point:
                TurnTo(point.Transform.Position);
                break;
            case SceneObject thing when thing:
                TurnTo(thing.Transform.Position);
                break;
            case Transform place:
                TurnTo(place.Position);
                break;
            case Vector3 point:
                TurnTo(point);
                break;
        }
    }

    void TurnTo(Vector3 point)
    {
        Transform.LookAt(point);
        Level();
    }

    void TurnSmoothlyTo(Vector3 point)
    {
        var offset = point - Transform.Position;
        var direction = offset.Length() > NearlyThere ? offset.Normalized : Vector3.Zero;
        var facing = Quaternion.LookRotation(direction with { Y = 0 });
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, facing, SlerpShare);
        Level();
    }

    void Level() => Transform.LocalRotation = Quaternion.Euler(0, Transform.LocalRotation.EulerAngles.Y, 0);
}
