namespace Vusk.Tavrel.ArView;

/// <summary>
/// The visitor's path in indoor AR: a marker below the camera each time it has moved a little, the distance walked, and
/// once a second the newest marker sent to the platform.
/// </summary>
public sealed class TavrelMotionTracking : Component
{
    const float MarkerDropMetres = 0.5f;
    const float MarkerScale = 0.1f;
    const float UploadSeconds = 1;

    public bool isEnableTracking;
    public bool isEnableUpload;
    public TextView? T3;
    public Camera ARCamera = null!;

    /// <summary>Copied for each marker; a plain cube without one.</summary>
    public SceneObject? template;

    /// <summary>Holds the markers: the template's parent, or a root object of its own.</summary>
    public SceneObject? Parent_Box;

    /// <summary>The camera's recorded positions, the first where the trail began.</summary>
    public readonly List<Vector3> count_Walk = [];

    public readonly List<SceneObject> newCount_Walk = [];
    public float minDistance = 0.25f;

    // The distance line is written again only when the distance changes: tracking runs every frame.
    float writtenMetres = float.NaN;
    string writtenLine = "";

    public bool IsEnableShow { get; set; } = true;

    /// <summary>The metres walked along the recorded positions.</summary>
    public float Distance
    {
        get
        {
            var sum = 0f;
            for (var i = 1; i < count_Walk.Count; i++)
                sum += Vector3.Distance(count_Walk[i - 1], count_Walk[i]);
            return sum;
        }
    }

    public void CalculateDistance()
    {
        if (count_Walk.Count == 0)
            return;
        var here = ARCamera.Transform.Position;
        if (Vector3.Distance(count_Walk[^1], here) > minDistance)
        {
            var marker = template ? template.CopyUnder(Parent_Box) : Primitives.Create(PrimitiveType.Cube, Parent_Box);
            marker.SetActive(IsEnableShow);
            marker.Transform.Position = here - new Vector3(0, MarkerDropMetres, 0);
            marker.Transform.LocalScale = new Vector3(MarkerScale);
            count_Walk.Add(here);
            newCount_Walk.Add(marker);
        }
        if (T3 is { Enabled: true } text)
            ShowDistance(text);
    }

    /// <summary>Starts the trail afresh where the camera is.</summary>
    public void Clear()
    {
        count_Walk.Clear();
        newCount_Walk.Clear();
        count_Walk.Add(ARCamera.Transform.Position);
        foreach (var child in Parent_Box?.Children.ToArray() ?? [])
        {
            if (child != template)
                child.Destroy();
        }
        template?.Hide();
    }

    public void SetShowMotionTracking(bool b)
    {
        IsEnableShow = b;
        foreach (var child in Parent_Box?.Children ?? [])
        {
            if (child != template)
                child.SetActive(b);
        }
    }

    /// <summary>Sends the newest marker, again and again while no newer one is made; a failure is left for the next second.</summary>
    public void AddMotionTracking()
    {
        if (newCount_Walk.Count < 2 || !isEnableUpload || TavrelCore.viewMode != ViewMode.ModeAR)
            return;
        if (newCount_Walk[^1] is not { } newest || !newest)
            return;
        TavrelNetworking.AddMotionTracking(TrailText.Form(newest.Transform.LocalPosition, TavrelCore.currentMap?.id), null);
    }

    protected override void OnStart()
    {
        Parent_Box = template?.Parent ?? SceneObject.Create("MotionTrackingPool");

        // A scan that began before this start has begun the trail already.
        if (count_Walk.Count == 0)
            count_Walk.Add(ARCamera.Transform.Position);
        CallRepeating(0, UploadSeconds, AddMotionTracking);
    }

    protected override void OnUpdate()
    {
        if (isEnableTracking)
            CalculateDistance();
    }

    void ShowDistance(TextView text)
    {
        var metres = Distance;
        if (metres != writtenMetres || !ReferenceEquals(text.Text, writtenLine))
            (writtenMetres, writtenLine) = (metres, text.Text = TrailText.DistanceLine(metres));
    }
}

/// <summary>How the trail is written for the visitor and for the platform.</summary>
public static class TrailText
{
    /// <summary>To the centimetre, which is finer than tracking is anyway.</summary>
    public static string DistanceLine(float metres) => "DISTANCE: " + Numbers.Text(metres, "0.##") + "m";

    /// <summary>A marker's place in its container, as the platform stores a trail point.</summary>
    public static HttpForm Form(Vector3 local, string? mapId) => new HttpForm()
        .Add("coordinate", $"{Numbers.Text(local.X)}, {Numbers.Text(local.Z)}")
        .Add("high", Numbers.Text(local.Y))
        .Add("map_id", mapId);
}
