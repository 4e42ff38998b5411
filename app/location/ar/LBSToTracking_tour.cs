namespace Dravun.Location;

/// <summary>A spot's marker in the location AR view: its picture, name, likes and distance, at its true direction.</summary>
public sealed class LBSToTracking_tour : Component
{
    const int TitleLength = 8;
    public const int PicturePixels = 256;

    /// <summary>When set, the marker follows the location feed.</summary>
    public bool isGPSAR;

    public LBSToAR_tour? LBSToARObject_tour;
    public double Tracking_Lat;
    public double Tracking_Lon;
    public string pictureurl = "";
    public string lbs_name = "";
    public string lbs_popular = "0";

    /// <summary>Three times the distance from the device, in scene units.</summary>
    public float dis;

    public TextView? title_text;
    public TextView? dis_text;
    public TextView? like_text;
    public SceneObject? heart_ri;
    public PictureView? picture_ri;

    long shownDistance;

    public bool ispictureloaded { get; private set; }

    /// <summary>The shown form of a spot name: eight characters and "..." when it is longer.</summary>
    public static string Title(string name) =>
        new System.Globalization.StringInfo(name) is { LengthInTextElements: > TitleLength } whole
            ? whole.SubstringByTextElements(0, TitleLength) + "..."
            : name;

    public void OnCall()
    {
        title_text?.Text = Title(lbs_name);
        ShowLikes(lbs_popular);
        StartTask(GetTexture);
    }

    public void OnSingleCall()
    {
        title_text?.Text = Title(Preferences.GetString("pin_name"));
        ShowLikes(Preferences.GetString("popular"));
        if (pictureurl.Length > 0)
            StartTask(GetTexture);
    }

    public async Task GetTexture()
    {
        if (picture_ri && await picture_ri.Load(pictureurl, PicturePixels))
            ispictureloaded = true;
    }

    protected override void OnUpdate()
    {
        if (!isGPSAR)
            return;

        if (!LBSToARObject_tour)
        {
            LBSToARObject_tour = LBSToAR_tour.InScene();
            return;
        }

        dis = MarkerPlace.DistanceValue(Transform);
        if (dis_text)
            MarkerPlace.ShowDistance(dis_text, ref shownDistance, dis / 3, LBSToARObject_tour.zoomvalue);

        Transform.LocalPosition = MarkerPlace.Of(LBSToARObject_tour, Tracking_Lat, Tracking_Lon);
    }

    void ShowLikes(string likes)
    {
        var hasLikes = Numbers.ToFloat(likes) > 0;
        like_text?.Text = hasLikes ? likes : "";
        heart_ri?.SetActive(hasLikes);
    }
}
