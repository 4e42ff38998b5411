namespace Dravun.Location;

/// <summary>The two location AR scenes: every spot within a kilometre, or the one spot that its panel handed over.</summary>
public static class NearbyArLayout
{
    /// <summary>Canvas units per scene unit of a marker before it is scaled with its distance.</summary>
    public const float MarkerScale = 0.02f;

    const float PictureSide = 168;
    static readonly Vector2 MarkerSize = new(600, 216);

    public static readonly Words NearbyTitle = new(tw: "周邊景點", en: "Spots around you", jp: "周辺のスポット", kr: "주변 명소");
    public static readonly Words SingleTitle = new(tw: "景點方向", en: "Where the spot is", jp: "スポットの方向", kr: "명소 방향");

    static readonly Words FindingPosition = new(
        tw: "正在確認你的位置…", en: "Finding your position…", jp: "現在地を確認しています…", kr: "위치를 확인하는 중…");

    public static void BuildNearby() => Build(issingle: false);

    public static void BuildSingle() => Build(issingle: true);

    /// <summary>A spot's marker: its picture, name, distance and likes on a card that faces the camera.</summary>
    public static SceneObject Marker(LBSToTracking_tour marker)
    {
        var card = WorldCanvas("Card", MarkerSize, Row(
                Photo(Theme.FieldRadius).Size(PictureSide, PictureSide).Bind(out marker.picture_ri),
                Column(
                    Strong().Lines(1).Bind(out marker.title_text),
                    Row(Glyph(Icons.MapMarkerDistance, Theme.Primary, Theme.CaptionSize), Caption().Bind(out marker.dis_text))
                        .Gap(Theme.SmallGap).AlignItems(null, Align.Centre),
                    Row(Glyph(Icons.Heart, Theme.Danger, Theme.CaptionSize).Bind(out marker.heart_ri),
                            Caption().Bind(out marker.like_text))
                        .Gap(Theme.SmallGap).AlignItems(null, Align.Centre)).Gap(Theme.SmallGap).Flex())
            .Gap(Theme.Gap).Padding(Theme.Gap).AlignItems(null, Align.Centre).Background(Theme.Card, Theme.CardRadius));
        return Facing(card).With(marker, new KeepDistanceScale_tour { isGPSAR = true }, new LookAtXZ { isGPSAR = true });
    }

    /// <summary>
    /// A marker's root, with its card turned to face the way that the root looks: the root looks at the camera.
    /// </summary>
    public static SceneObject Facing(SceneObject card)
    {
        card.Transform.LocalScale = new Vector3(MarkerScale);
        card.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        return SceneObject.Draft("Marker", card);
    }

    static void Build(bool issingle)
    {
        var ar = ArSceneLayout.Build(out var notices);
        var page = new GPSARScript { issingle = issingle, lbs = ar.Feed, lbsparent = ar.Container, RAD = ar.Order };
        var events = new GAEventLog
        {
            eventname = issingle ? AppScenes.SingleSpotAr : AppScenes.NearbyAr,
            LBSTART = ar.Feed,
            isupdateevent = true,
        };
        page.lbsbtn = new LBSToTracking_tour { isGPSAR = true };
        Marker(page.lbsbtn).AsTemplate();
        if (issingle)
        {
            var single = new LBSToTracking_tour { isGPSAR = true };
            Marker(single).PlaceUnder(ar.Container);
            (single.Tracking_Lat, single.Tracking_Lon) = (Numbers.ToDouble(Preferences.GetString("pin_lat")),
                Numbers.ToDouble(Preferences.GetString("pin_lon")));
            page.lbs_track_tour = single;
        }

        Overlay("ArControls", OverlayOrder.Page,
            Column(
                ArSceneLayout.TopBar(issingle ? SingleTitle : NearbyTitle,
                    events.Then("AR : Back", page.OnBackButtonClick), events.Then("AR : Reload", page.OnReloadButtonClick)),
                Centred(Column(
                        MessagePill(FindingPosition).Named("Finding").Hidden().Bind(out page.finding),
                        OfflineLine.Layout(out page.offline, OfflineLine.RetriesByItself)).Gap(Theme.SmallGap).AlignItems(Align.Centre))
                    .TakingNoHits()),
            notices).With(page, events);
    }
}
