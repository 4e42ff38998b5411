using System.Globalization;

namespace Dravun.Location;

/// <summary>The location AR view: markers of the spots within a kilometre, or of the one spot handed over by its panel.</summary>
public sealed class GPSARScript : Component
{
    public const float NearbyMetres = 1000;

    // A spot of the nearby list is eight pairs of tokens: id, name, category, distance, picture, address, latitude, longitude.
    const int SpotTokens = 16;
    const int EnvelopeTokens = 2;

    static readonly ReplyCut Cut = new(ReplyCut.ListPrefix, "}]}", "\":\"", "\",\"", "\":", ",\"", "},{\"");

    public LBSToAR_tour lbs = null!;

    /// <summary>The one marker of the single-spot view.</summary>
    public LBSToTracking_tour? lbs_track_tour;

    public LBSToTracking_tour lbsbtn = null!;
    public SceneObject lbsparent = null!;
    public ReArrayDis? RAD;
    public bool issingle;

    /// <summary>"Finding your position…", shown until the feed has its first fix.</summary>
    public SceneObject? finding;

    public OfflineLine offline = null!;

    public string lang = "";
    public ReplyTokens layerdata01 = ReplyTokens.None;
    public List<LBSToTracking_tour> listlbsbutton = [];

    /// <summary>Reads the spots of a nearby list: name, picture address, latitude and longitude, all within reach.</summary>
    public static IEnumerable<(string Name, string Picture, double Latitude, double Longitude)> NearbySpots(ReplyTokens tokens)
    {
        // A record is whole when a separator follows its last value; a reply cut short may end inside one.
        for (var end = SpotTokens; end + 1 < tokens.Count; end += SpotTokens)
        {
            // A spot without a number for its distance or place cannot be placed.
            if (!Numbers.TryFloat(tokens[end - 8], out var metres) || metres > NearbyMetres
                || !Numbers.TryDouble(tokens[end - 2], out var latitude) || !Numbers.TryDouble(tokens[end], out var longitude)
                || !MarkerPlace.IsCoordinate(latitude) || !MarkerPlace.IsCoordinate(longitude))
            {
                continue;
            }

            yield return (tokens[end - 12].Cleaned(), tokens[end - 6].Unescaped(), latitude, longitude);
        }
    }

    /// <summary>The place and picture of the spot of that name: an exact name wins, else the last spot that answered.</summary>
    public static (double? Latitude, double? Longitude, string? Picture) SingleSpot(ReplyTokens tokens, string name)
    {
        (double? Latitude, double? Longitude, string? Picture) last = default, exact = default;
        var isExact = false;
        var spot = (Name: (string?)null, Latitude: (double?)null, Longitude: (double?)null, Picture: (string?)null);
        void Close()
        {
            if (spot.Name is null)
                return;

            last = (spot.Latitude ?? last.Latitude, spot.Longitude ?? last.Longitude, spot.Picture ?? last.Picture);
            if (spot.Name.Cleaned() == name)
                (exact, isExact) = ((spot.Latitude, spot.Longitude, spot.Picture), true);
        }

        for (var place = 0; place + 2 < tokens.Count; place++)
        {
            var value = tokens[place + 1];
            switch (tokens[place])
            {
                case "Name":
                    Close();
                    spot = (value, null, null, null);
                    place++;
                    break;
                case "Latitude" when Numbers.TryDouble(value, out var latitude) && MarkerPlace.IsCoordinate(latitude):
                    spot.Latitude = latitude;
                    place++;
                    break;
                case "Longitude" when Numbers.TryDouble(value, out var longitude) && MarkerPlace.IsCoordinate(longitude):
                    spot.Longitude = longitude;
                    place++;
                    break;
                case "ImgURL":
                    spot.Picture = value.Unescaped();
                    place++;
                    break;
            }
        }

        Close();
        return isExact ? exact : last;
    }

    public async Task GetNearList()
    {
        finding?.Show();
        while (!lbs.HasFix)
            await Wait.NextFrame;

        finding?.Hide();
        var code = LanguageMapping.Common.Code ?? lang;
        var (latitude, longitude) = (lbs.DLat.ToString(CultureInfo.InvariantCulture), lbs.DLon.ToString(CultureInfo.InvariantCulture));
        var reply = await offline.UntilAnswered(() => TourRequest.Get("GetNearbySpotList")
            .Field("Lang", code).Field("Latitude", latitude).Field("Longitude", longitude));
        layerdata01 = Cut.Apply(reply);
        foreach (var (name, picture, spotLatitude, spotLongitude) in NearbySpots(layerdata01))
        {
            var marker = lbsbtn.CopyUnder(lbsparent);
            marker.lbs_name = name;
            if (picture.Length > 0)
                marker.pictureurl = picture;

            (marker.Tracking_Lat, marker.Tracking_Lon) = (spotLatitude, spotLongitude);
            marker.OnCall();
            listlbsbutton.Add(marker);
        }

        RAD?.OnCall();
    }

    public async Task GetNearListByKey()
    {
        var name = Preferences.GetString("pin_name");
        var reply = await offline.UntilAnswered(() => TourRequest.Get("GetNearbySpotList")
            .Field("Lang", "tw").Field("Type", "").Field("Latitude", "").Field("Longitude", "").Field("Keyword", name));
        layerdata01 = Cut.Apply(reply);
        if (lbs_track_tour is not { } marker)
            return;

        var (latitude, longitude, picture) = SingleSpot(layerdata01, name);
        marker.Tracking_Lat = latitude ?? marker.Tracking_Lat;
        marker.Tracking_Lon = longitude ?? marker.Tracking_Lon;
        marker.pictureurl = picture ?? marker.pictureurl;
        marker.OnSingleCall();
    }

    public void OnBackButtonClick()
    {
        StopTasks();
        AppScenes.Open(AppScenes.TourMap);
    }

    public void OnReloadButtonClick()
    {
        StopTasks();
        SceneLoader.Load(issingle ? AppScenes.NearbyAr : AppScenes.SingleSpotAr);
    }

    protected override void OnStart()
    {
        lang = LanguageMapping.ChineseOnly.Code ?? "tw";
        StartTask(issingle ? GetNearListByKey : GetNearList);
    }
}
