/*
 * Replies with the contents of maps: models, codes, walls, paths, panoramas, trajectories and
 * notices. Each class holds its payload in a list that starts empty, so a reply that leaves the
 * list untouched reads as not usable. Enable tests that list and, except for panoramas, leaves the
 * status to the caller.
 */
namespace Vusk.Tavrel.Foundation;

public class AddMapPost : Post
{
    public List<Map> data = [];
    public string? map_status;

    public override bool Enable => data.Count > 0;
}

public class MapListsPost : Post
{
    public List<Map> map = [];

    public override bool Enable => map.Count > 0;
}

public class ModelPost : Post
{
    public List<Model> model = [];

    public override bool Enable => model.Count > 0;

    /// <summary>One building model of a map.</summary>
    public class Model
    {
        public string? id;
        public string? url;
        public string? scale;
        public string? add_time;
    }
}

public class QRcodePost : Post
{
    public List<QRCodeLabel> map = [];

    public override bool Enable => map.Count > 0;
}

public class WallPost : Post
{
    public List<Walls> wall = [];

    public override bool Enable => wall.Count > 0;
}

public class PathPost : Post
{
    public List<PathLabel> path = [];

    public override bool Enable => path.Count > 0;
}

public class PanoramaPost : Post
{
    public List<Panorama> position = [];

    /// <summary>
    /// Stricter than its neighbours: positions that come with a status other than 200 do not count
    /// as usable.
    /// </summary>
    public override bool Enable => position.Count > 0 && status == Success;
}

public class MotionTrackingPost : Post
{
    public List<MotionTracking> trajectory = [];

    public override bool Enable => trajectory.Count > 0;
}

public class EmergencyDataPost : Post
{
    public List<Map.EmergencyData> inform = [];

    public override bool Enable => inform.Count > 0;
}
