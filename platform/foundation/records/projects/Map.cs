namespace Vusk.Tavrel.Foundation;

/// <summary>One floor or outdoor area of a project, with everything that was loaded for it.</summary>
public partial class Map
{
    public string? id;
    public string? com_id;
    public string? com_name;
    public string? scale;

    /// <summary>URL of the building model, which the four fields below place.</summary>
    public string? bim;
    public string? bim_spin;
    public string? bim_center;
    public string? bim_scale;
    public string? bim_height;
    public string? name;

    /// <summary>URL of the map's picture.</summary>
    public string? url;
    public string? content;
    public string? angle;
    public string? open;
    public string? type;
    public string? author;
    public string? level;
    public string? add_time;
    public string? up_time;
    public string? project_id;
    public MapLimit map_limit = new();

    /// <summary>"indoor", "LBS" or "GPS".</summary>
    public string map_type = "indoor";
    [RuntimeField] public Texture? mapPic;
    [RuntimeField] public Texture? mapThumbnail;
    public List<Label> labels = [];
    public List<Label> outdoorLabels = [];
    public List<Inspection> inspections = [];
    public List<QRCodeLabel> qrcodes = [];
    public List<PathLabel> paths = [];
    public List<Walls> walls = [];
    public List<Panorama> panoramas = [];
    public List<Guide> guide = [];
    public EmergencyData? emergencyData;

    /// <summary><see cref="RealScale"/> as it was when the map was built.</summary>
    public float realScale = SizeWithoutPicture;

    /// <summary>The distance beyond which labels are culled.</summary>
    public float realScaleWithCullingDistance = SizeWithoutPicture;

    public int ID => Numbers.ToInt(id);

    public int ProjectID => Numbers.ToInt(project_id);

    public float Scale => Numbers.ToFloat(scale);

    public float Angle => Numbers.ToFloat(angle);

    public bool Open => open == "Y";

    public string RelativeUrl => RecordText.RelativePath(url);

    public string RelativeBimUrl => RecordText.RelativePath(bim);

    public string LocalBimUrl => RecordText.LocalPath(bim);

    /// <summary>Whom to call in an emergency.</summary>
    public class EmergencyData
    {
        public int id;
        public string fire_inform = "119";
        public string inform_name = "消防隊";

        public override string ToString() => inform_name + ", " + fire_inform;
    }
}
