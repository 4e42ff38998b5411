using Vusk.Tavrel.ArView;

namespace Dravun.Location;

/// <summary>
/// What the three location AR scenes share: the camera that the phone turns, with the camera picture behind it, and the
/// container of the markers at the origin, which the compass turns to true north.
/// </summary>
public static class ArSceneLayout
{
    public const string CameraParentName = "GyroCamParent";

    const float FieldOfView = 60;
    const float FarUnits = 1000;
    const float NearUnits = 0.1f;

    static readonly Color Sky = Color.FromHex(0x9CC9E8);

    static readonly Words LookAround = new(
        tw: "轉動手機，看看四周", en: "Turn the phone to look around", jp: "スマホを回して周りを見てみましょう", kr: "휴대폰을 돌려 주위를 둘러보세요");

    static readonly Words NoGyroscope = new(
        tw: "這支手機沒有陀螺儀，請直立手機，畫面會跟著指南針轉動", en: "This phone has no gyroscope: hold it upright, and the compass turns the view",
        jp: "ジャイロがないため、スマホを立てて持ってください。向きはコンパスで合わせます",
        kr: "자이로스코프가 없으니 휴대폰을 세워 드세요. 방향은 나침반으로 맞춥니다");

    static readonly Words LocationOff = new(
        tw: "需要定位才能顯示周圍的標記", en: "Markers around you need your location",
        jp: "周りのマーカーを表示するには位置情報が必要です", kr: "주변 마커를 표시하려면 위치 정보가 필요합니다");

    /// <summary>The parts that a scene binds its own components to.</summary>
    public sealed record Parts(LBSToAR_tour Feed, ReArrayDis Order, SceneObject Container, GyroscopeScript Gyroscope, Camera Camera);

    /// <summary>Builds the camera and the marker container, and an overlay of the shared notices above the given controls.</summary>
    public static Parts Build(out SceneObject notices)
    {
        var gyroscope = new GyroscopeScript();
        var camera = new Camera { FieldOfView = FieldOfView, NearClip = NearUnits, FarClip = FarUnits, BackgroundColor = Sky };
        var webcam = new TavrelWebcam { backdropCamera = camera, isUsingHighScreenWH = true, Enabled = false };
        var parent = SceneObject.Draft(CameraParentName,
            SceneObject.Draft("Camera").With(camera, gyroscope, webcam, new CameraPicture { webcam = webcam }));
        gyroscope.parent = parent.Transform;
        camera.SceneObject.Tag = Camera.MainTag;

        var feed = new LBSToAR_tour();
        var order = new ReArrayDis();
        var container = SceneObject.Draft("LBSCompassFixWithGIS")
            .With(feed, new CompassScript { cam = camera.Transform }, order);
        container.Set<CompassScript>(compass => compass.go = container.Transform);
        SceneObject.Draft("Canvas", container);

        notices = Column(
                MessagePill(LookAround).Named("LookAround").Hidden().Bind(out gyroscope.UIgo),
                MessagePill(NoGyroscope).Named("NoGyroscope").Hidden().Bind(out gyroscope.noGyroscope),
                MessagePill(LocationOff).Named("LocationOff").Hidden().Bind(out feed.UIgo))
            .Gap(Theme.SmallGap).AlignItems(Align.Centre).Aligned(Align.Centre, Align.End).Margin(Theme.Margin, 2 * Theme.TapSize)
            .TakingNoHits();
        return new Parts(feed, order, container, gyroscope, camera);
    }

    /// <summary>The back and reload buttons at the top of an AR scene, and a title between them.</summary>
    public static SceneObject TopBar(string title, Action back, Action? reload) => Row(
            RoundButton(Icons.ArrowLeft, back).Named("Back"),
            Centred(MessagePill(title).Named("Title")).Flex(),
            reload is null ? null : RoundButton(Icons.Refresh, reload).Named("Reload"))
        .Gap().AlignItems(null, Align.Centre).Aligned(null, Align.Start).Margin(Theme.Margin);
}
