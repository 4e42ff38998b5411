using static Dravun.Shell.ContentWidgets;

namespace Dravun.Location;

/// <summary>The beacon pages' parts: the pop-up with a beacon's message, and the rows of the beacons heard.</summary>
public static class BeaconLayout
{
    public static readonly Words Nearby = new(tw: "附近的信標", en: "Beacons nearby", jp: "近くのビーコン", kr: "주변 비콘");
    public static readonly Words Guide = new(tw: "智慧導覽", en: "Smart Guide", jp: "スマートガイド", kr: "스마트 탐색");
    public static readonly Words Link = new(tw: "查看連結", en: "Open link", jp: "リンクを開く", kr: "링크 열기");
    public static readonly Words Back = new(tw: "返回", en: "Back", jp: "戻る", kr: "뒤로");

    const float PictureAspect = 16f / 10;
    const int RowTexts = 14;

    /// <summary>The pop-up, hidden, bound to the page.</summary>
    public static SceneObject PopUp(BeaconPopUpPage page) => Dialog(
            Photo(Theme.CardRadius).Aspect(PictureAspect).Bind(out page.ri),
            Body().CentredText().Named("BeaconMessage").Bind(out page.Minortext),
            Column(
                PrimaryButton(Guide, page.OnPopUpButtonClick, Icons.Compass).Named("BeaconGuide").Bind(out page.guidebtn),
                SecondaryButton(Link, page.OnPopUpButtonClick_Link, Icons.OpenInNew).Named("BeaconLink").Bind(out page.functionbtn),
                TextButton(Back, page.OnPopUpButtonClick_Back).Named("BeaconBack"))
            .Gap(Theme.SmallGap))
        .Named("BeaconPopUp").Hidden().Bind(out page.BLEPopUpUI);

    /// <summary>Home's block of the beacons heard, ending its column.</summary>
    public static SceneObject NearbyBlock(iBeaconScript page) =>
        Column(
                SectionHeading(Nearby),
                CardList(FoundRow().Bind(out page.go_FoundBeacon)).Bind(out page.go_ScrollViewContent))
            .Named("BeaconsNearby");

    /// <summary>
    /// A heard beacon: seven pairs of a label and its value. The minor number's text carries the tag that the pop-up
    /// looks for, and the template itself is hidden, so only the rows of heard beacons are found.
    /// </summary>
    static SceneObject FoundRow()
    {
        var texts = Enumerable.Range(0, RowTexts).Select(place => place % 2 == 0 ? Caption() : Strong().Lines(1)).ToArray();
        texts[5].Tag = iBeaconScript.MinorTag;
        var pairs = Enumerable.Range(0, RowTexts / 2).Select(pair => Row(texts[pair * 2], texts[pair * 2 + 1].Flex()).Gap());
        return Card(Column([.. pairs]).Padding(Theme.Margin, Theme.Gap)).Named("FoundBeacon").Hidden();
    }

    public static readonly Words Scan = new(tw: "信標掃描", en: "Beacon scan", jp: "ビーコンスキャン", kr: "비콘 스캔");

    /// <summary>The map's sheet of the beacons heard in the current scan, with the scan's log line.</summary>
    public static SceneObject ScanSheet(iBeaconExampleScript page)
    {
        PanelTween? tween = null;
        var sheet = Sheet(() => tween?.Close(),
                Row(Heading(Scan).Flex(), IconButton(Icons.Close, () => tween?.Close()).Named("CloseBeaconScan"))
                    .Padding(Theme.Margin, Theme.Gap, Theme.Gap, 0),
                Caption().Margin(Theme.Margin, 0).Named("ScanLog").Bind(out page.logtext),
                CardList(ScanRow().Bind(out page.row)).Bind(out page.parent))
            .Named("BeaconScan").Hidden();
        tween = sheet.Require<PanelTween>();
        return sheet;
    }

    static SceneObject ScanRow()
    {
        string[] labels = ["UUID:", "Rssi:", "Power:", "Distance:", "Proximity:", "Major:", "Minor:"];
        var pairs = labels.Select(label => Row(Caption(label), Strong().Lines(1).Flex()).Gap());
        return Card(Column([.. pairs]).Padding(Theme.Margin, Theme.Gap)).Named("ScanRow").Hidden();
    }
}
