namespace Vusk.Tavrel.Foundation;

/// <summary>A 360-degree picture taken at a point of a map, with its links to others.</summary>
public partial class Panorama
{
    public enum E_CustomKeyPrefix { none, to_panorama, to_othermap_panorama }

    /// <summary>0 or less until the editor has uploaded it.</summary>
    public int id;

    /// <summary>"x,z" or "x,y,z" in the map's frame.</summary>
    public string? coordinate;
    public string? map_id;
    public string? url;
    public string? filename;
    public string? music_url;

    /// <summary>Comma-separated ids of the linked panoramas on the same map.</summary>
    public string next = "";
    public string spin = "";
    public string fence = "";
    public string othermap_next = "";
    public List<CustomKey> customKeys = [];

    /// <summary>The 360 view of the map starts here, looking along <see cref="view_angle"/>.</summary>
    public bool isfocus;
    public float view_angle;
    public string? add_time;
    public string? up_time;
    public string? up_name;

    [RuntimeField] public Texture? image;
    [RuntimeField] public Dictionary<int, Panorama> keyNext = [];
    [RuntimeField] public Dictionary<int, Panorama> keyOtherMapNext = [];

    public Panorama()
    {
    }

    public Panorama(Dictionary<int, Panorama> links) => keyNext = links;

    public Vector3 Location => RecordText.Point(temp_coordinate.Or(coordinate), height: 0) ?? Vector3.Zero;

    public Vector3 WorldLocation => TavrelCore.currentMap?.ToWorldCoordinate(Location) ?? Location;

    public List<int> Next => Ids(temp_next.Or(next));

    public List<int> OtherMapNext => Ids(othermap_next);

    /// <summary>The picture's yaw in degrees.</summary>
    public float Rotation => Numbers.ToFloat(temp_spin.Or(spin));

    /// <summary>How far labels are seen from here, in percent of the map's real scale.</summary>
    public float CullingDistance => Numbers.ToFloat(temp_fence.Or(fence));

    public string relativeUrl => RecordText.RelativePath(url);

    static List<int> Ids(string text)
    {
        List<int> ids = [];
        foreach (var piece in RecordText.Pieces(text))
        {
            if (Numbers.TryInt(piece, out var linkedId))
                ids.Add(linkedId);
        }
        return ids;
    }

    /// <summary>An extra arrow that runs commands of its own.</summary>
    public class CustomKey
    {
        public int id;
        public float spin;
        public List<string> flow = [];
    }
}
