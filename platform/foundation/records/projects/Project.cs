namespace Vusk.Tavrel.Foundation;

/// <summary>One AR project: its maps, switches, theme, flows and missions.</summary>
public partial class Project
{
    /// <summary>The size of a project's cell in a list.</summary>
    public const float cellSize = 300;

    public string? id;

    /// <summary>The owning company.</summary>
    public string? com_ID;

    /// <summary>The code name by which requests name the project.</summary>
    public string? project_id;
    public string? name;
    public string? bim;

    /// <summary>The centre as "latitude,longitude".</summary>
    public string? coordinate;
    public string? description;
    public string? add_time;
    public List<Map> map = [];
    public List<Function> function = [];

    /// <summary>The content version, by which a cached project is known to be current.</summary>
    public int currentVersion;

    /// <summary>Some of its loading went unanswered, so it is not fit to replace what the cache holds.</summary>
    [RuntimeField] public bool isIncomplete;

    /// <summary>The thumbnail's URL, sometimes in square brackets.</summary>
    public string custom_image = "";

    /// <summary>The oldest application version that may open the project.</summary>
    public string support_latest_version = AnyVersion;
    public string custom_privacy_policy = "";
    public string using_user_connected = "0";
    public string using_user_name = "0";
    public string using_user_mail = "0";
    public string using_user_telephone = "0";
    public string using_user_verity_telephone = "0";
    public string using_user_verity_email = "0";
    public CustomMode custom_mode = new();
    public CustomLoadingMode? customLoadingMode;
    public Skin? skin;
    public List<Interact> interact = [];
    public List<Mission> missions = [];
    public LocalData localData = new();
    public List<InspectionPlusStatusName> inspectionPlusStatusName = [];
    public Mission currentMission = new();
    [RuntimeField] public Texture? projectThumbnail;
    [RuntimeField] public Texture? projectPicture;
    public List<Property> properties = [];

    public Map? FirstMap => map.FirstOrDefault();

    public bool IsMapEnable => map.Count > 0;

    public bool Using_user_connected => using_user_connected == "1";
    public bool Using_user_name => using_user_name == "1";
    public bool Using_user_mail => using_user_mail == "1";
    public bool Using_user_telephone => using_user_telephone == "1";
    public bool Using_user_verity_telephone => using_user_verity_telephone == "1";
    public bool Using_user_verity_email => using_user_verity_email == "1";

    public double Latitude => RecordText.Pieces(coordinate) is [var latitude, _, ..] ? Numbers.ToDouble(latitude) : 0;

    public double Longitude => coordinate?.Split(',') is [_, var longitude, ..] ? Numbers.ToDouble(longitude) : 0;

    /// <summary>Whether the centre lies on the web Mercator map.</summary>
    public bool IsEnableGPS => Latitude is >= -85.051 and <= 85.051 && Longitude is >= -180 and <= 180;
}
