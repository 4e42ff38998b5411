/*
 * Shows one spot with its name, tag, distance and either a picture or a category tile, and answers
 * a tap on it. Whoever copies the item fills the text fields before OnStart, which reads them
 * once; a later change does not reach the views. The optional page references decide what a tap
 * does.
 */
namespace Dravun.Location;

/// <summary>An item of the county 500 list, and of the map's 500 panel.</summary>
public sealed class ButtonForDravun500 : Component
{
    const float EarthRadiusKilometres = 6371;

    public string id = "";
    public string title_name = "";
    public string typename = "";
    public string distance = "";
    public string pictureurl = "";
    public string tagname = "";
    public float lat;
    public float lon;

    public TextView titleText = null!;
    public TextView distanceText = null!;
    public TextView tagText = null!;
    public SceneObject distancediv = null!;
    public SceneObject tagdiv = null!;
    public PictureView ri = null!;

    /// <summary>Stands beside the name of a spot that has no picture.</summary>
    public SceneObject categoryTile = null!;

    public SceneObject? PanelInfo;
    public TourDravunGPSScript? TDGPSS;
    public TourDravun500Script? TD500S;

    /// <summary>The great-circle distance in kilometres.</summary>
    public static float CalculateDistance(float lat1, float lon1, float lat2, float lon2)
    {
        var (from, to) = (float.DegreesToRadians(lat1), float.DegreesToRadians(lat2));
        // Haversine formula. One degree of longitude on the equator gives an angle of 0.01745
        // radians, which is about 111.2 km.
        var a = Haversine(to - from) + MathF.Cos(from) * MathF.Cos(to) * Haversine(float.DegreesToRadians(lon2 - lon1));
        // For opposite points, rounding can lift a just above 1, and the root of a negative number
        // would be NaN.
        return 2 * MathF.Atan2(MathF.Sqrt(a), MathF.Sqrt(MathF.Max(0, 1 - a))) * EarthRadiusKilometres;

        static float Haversine(float radians) => MathF.Pow(MathF.Sin(radians / 2), 2);
    }

    public void OnButtonClick()
    {
        TDGPSS?.OnDravun500InfoOpen(title_name);
        // The panel opens by id, whereas the map page above is given the name.
        if (TD500S && PanelInfo)
            TourDravun_PanelInfoScript.Open(PanelInfo, id);
    }

    protected override void OnStart()
    {
        titleText.Text = title_name;
        distanceText.Text = distance;
        distancediv.SetActive(distance.Length > 0);
        tagText.Text = "Tag: " + tagname;
        tagdiv.SetActive(tagname.Length > 0);

        var category = SpotCategory.Of(typename);
        // Tile and picture test the same address, so exactly one of them is active.
        categoryTile.Colored(Theme.Wash(category.Color)).Bind(out IconView icon).SetActive(pictureurl.Length == 0);
        (icon.Icon, icon.Color) = (category.Icon, category.Color);
        ri.SceneObject.SetActive(pictureurl.Length > 0);
        StartTask(GetTexture);
    }

    Task GetTexture() => ri.Load(pictureurl);
}
