/*
 * Drives the project's AR view through three journeys on a simulated phone, whose place,
 * permissions, radio and network the tests set: a visitor's full walk, a loss of the network
 * midway, and an editor's round of the tools. Within a journey the steps build on each other: the
 * scan has to end at the entrance poster before labels, routes, guides or walls can be used in AR.
 * The two journeys with guides share Start to pick one by id, and each has its own Look for the
 * pictures.
 */
using Dravun.Location;
using Dravun.Sample;
using Dravun.Shell;

namespace Dravun.Tests.Journeys;

/// <summary>
/// A first-time visitor walks the Story House in AR in each of the app's languages: from home's beacon message and the smart
/// guide to the scan with its hints and torch, the minimap, a walk to a label, a guide, the inspection round, the planes, the
/// photo screen and VR; an editor then tries each tool the editor card offers. Each screen is photographed as it is met.
/// </summary>
public sealed class ArWalkJourney
{
    const string Entrance = "1F Entrance";
    /// <summary>
    /// This id and the next belong to labels and go to LabelOf; the two after them belong to guides
    /// and go to Start.
    /// </summary>
    const int Teapot = 105;
    const int Jars = 111;
    const int TeaTrail = 1101;
    const int Round = 1104;

    [Theory]
    [InlineData("tw")]
    [InlineData("en")]
    [InlineData("jp")]
    [InlineData("kr")]
    public void AVisitorWalksTheStoryHouseInAr(string lang)
    {
        // Bluetooth is switched off in the prepare step, so that home already finds it off when it
        // starts.
        using var app = TestApp.Start(lang, prepare: app =>
        {
            app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
            app.Phone.Bluetooth.SwitchPower(false);
        });
        app.Phone.Permissions.Set(Permission.Gallery, PermissionState.Granted);

        // With Bluetooth off home asks to switch it on; then it hears the lobby's beacon, whose guide button and the quick
        // button lead to the same place by the same name.
        var allow = new Words(tw: "允許", en: "Allow", jp: "許可", kr: "허용").In(lang)!;
        app.RunUntilShown(allow);
        Look("bluetooth");
        app.Tap(allow);
        app.RunUntil(() => app.Phone.Bluetooth.IsOn, seconds: 5);
        app.RunUntilShown(BeaconLayout.Nearby);
        app.GoToSpot("1F Lobby");
        var beacons = SceneObject.Find<iBeaconScript>()!;
        app.RunUntil(() => beacons.BLEPopUpUI.IsShown, seconds: 3);
        Look("beacon");
        // The Chinese text is the key of the quick button and LabelOf gives its label in the
        // current language, so the comparison holds in all four runs.
        Assert.Equal(QuickButtons.LabelOf("智慧導覽"), (string)BeaconLayout.Guide);
        // The pop-up is closed first, so that the tap that follows goes to home's own quick
        // button.
        app.Tap(BeaconLayout.Back.In(lang)!);

        // The smart guide signs in and lists the places.
        app.Tap(QuickButtons.LabelOf("智慧導覽")!);
        app.RunUntilScene("TavrelSDKProjectList");
        app.RunUntilShown("Dravun Story House");
        Look("projects");
        // The first tap picks the project in the list and the second opens it.
        app.Tap("Dravun Story House");
        app.Tap(TavrelTexts.Get("ProjectList_Open"));
        app.RunUntilScene("TavrelSDKMainScene");
        app.RunUntilShown("Welcome");
        // This core belongs to the scene now open; the variable is set anew when the project is
        // opened again for the later visit.
        var core = app.RunUntilFound(() => SceneObject.Find<TavrelCore>());
        app.RunUntilGone("Welcome");
        Look("map");

        // The scan: its advice, the torch, the hints, then the fit.
        app.Phone.Walker.Place(new Vector3(-1.5f, 1.1f, -9), yaw: 23);
        app.Tap("ViewAR");
        // The scan's advice is looked for only once tracking runs, with three more seconds for it
        // to appear.
        app.RunUntil(() => Device.ArTracking.State == ArSessionState.SessionTracking);
        app.RunFor(3);
        Assert.True(app.Shows(TavrelTexts.Get("Toast_StartScanTips")));
        Look("scan");
        app.Tap("ScanTorch");
        Assert.True(app.Phone.Torch.IsOn);
        Look("scan-torch");
        app.Tap("ScanTorch");
        Assert.False(app.Phone.Torch.IsOn);

        // At 0.7 metres and 12 degrees aside the poster brings only the hint. The next GoToPoster
        // leaves distance and angle at their defaults, and that ends the scan.
        app.GoToPoster(Entrance, metres: 0.7f, degreesAside: 12);
        app.RunUntilShown(TavrelTexts.Get("Toast_MarkerBasedQrcodeNear"));
        app.Step(30);
        Look("hint");
        app.GoToPoster(Entrance);
        // Both are waited for: scanning must have stopped and the indoor map must be there, since
        // the steps below use its labels and routes.
        app.RunUntil(() => !TavrelMarkerBased.isScaning && core.IndoorMap.Active);
        app.RunUntilGone("ScanPanel");
        Assert.False(app.Phone.Torch.IsOn);
        Look("located");

        // Floors and table tops show as grids, feature points as dots.
        app.Phone.Walker.Place(new Vector3(-0.8f, 1.35f, -8.5f), yaw: 90, pitch: 30);
        app.RunFor(2);
        Assert.Contains(SceneObject.FindAll<ArPlane>(), plane => plane.SceneObject.IsShown);
        Look("planes");

        // The minimap follows the view.
        app.Phone.Walker.Place(new Vector3(0.8f, 1.35f, -6), yaw: 0);
        app.Tap("ArMinimapToggle");
        app.RunFor(2);
        Assert.True(core.miniMapARMaskRawImage!.SceneObject.IsShown);
        Look("minimap");
        app.Tap("ArMinimapToggle");

        // A walk to the teapot through the tea hall's door.
        var (nav, route) = (core.navSystem, core.navSystem.navDrawPath!);
        app.Tap("OpenLayers");
        app.Type("LayerSearch", app.LabelOf(Teapot).MainTitle ?? "");
        app.Tap("Btn_Nav");
        // The walk starts only when the route lies on the navigation mesh and its panel shows, as
        // the distance checked below is measured along it.
        app.RunUntil(() => route.isOnNavMesh && nav.UI!.IsShown);
        app.Phone.Walker.Place(new Vector3(1, 1.35f, -5), yaw: -15, pitch: 25);
        app.RunFor(1);
        // The expected text is made by the app's own formatter from the distance left at this
        // moment, so the phone has to stand still between the wait and the check.
        Assert.True(app.Shows(KesmirNavSystem.distanceText(nav.RemainingDistance())));
        Look("navigation");
        // Jumps to the teapot instead of walking there. Arrival shows in two ways: the route stops
        // drawing its line and the navigation panel closes.
        app.Phone.Walker.JumpTo(new Vector2(-8.6f, 7.4f));
        app.RunUntil(() => !route.bDrawLine);
        Assert.False(nav.UI!.Active);
        // Turns on the spot, only for the picture.
        app.Phone.Walker.Place(app.Phone.Walker.Position, yaw: 120);
        app.RunFor(1);
        Look("arrived");

        // A guide: its chooser, then its route and the nearest stop's distance.
        var guides = core.guideSystem;
        app.Tap("GuideToggle");
        app.RunUntilShown(TavrelTexts.Get("Guide_Title"));
        app.RunUntilShown("茶香小徑 The tea trail");
        Look("guides");
        Start(app, guides, TeaTrail);
        app.Phone.Walker.Place(new Vector3(0.8f, 1.35f, -3), yaw: 200);
        app.RunFor(3);
        Assert.True(guides.G_Direction!.IsShown);
        // From this place the desk must be the nearest stop. Only the start of the line is
        // compared, because the distance follows it.
        Assert.StartsWith("服務台 Desk: ", guides.txt_nearestDistance!.Text);
        Look("guide");

        // The inspection round: the jars' form opens from their panel and is sent.
        Start(app, guides, Round);
        // The jars' place is read from their label's scene object, so the label must already have
        // been built. The phone then stands 2.5 metres short of it along Z at a height of 1.5:
        // jars at Z 10 put it at Z 7.5.
        var jars = app.LabelOf(Jars).obj!.Transform.Position;
        app.Phone.Walker.Place(jars with { Y = 1.5f, Z = jars.Z - 2.5f }, yaw: 0);
        app.RunFor(3);
        Look("inspection");
        app.Tap("陶甕 Jars");
        var form = guides.Panel_Form!;
        // An open form is not enough: it must refer to the jars, or the answers would be sent for
        // another label.
        app.RunUntil(() => form.tween!.IsOpen && form.referenceLabel?.id == Jars);
        app.RunFor(1);
        Look("inspection-form");
        app.Tap("A 完好 Intact");
        app.Tap(TavrelTexts.Get("Inspection_Send"));
        app.AssertToast("Toast_InspectionSendDone");
        app.Tap("GuideToggle");
        // One tap on the toggle does not end the guide in every state of the chooser, so a second
        // follows if a guide is still current.
        if (TavrelGuide.currentGuide is not null)
            app.Tap("GuideToggle");
        app.RunUntil(() => TavrelGuide.currentGuide is null);

        // The photo screen and its shutter.
        app.Tap("OpenPhoto");
        app.RunFor(2);
        // The flag is checked on entering and again after leaving, so a photo screen that stays on
        // behind the AR view is caught.
        Assert.True(TavrelARPhotograph.isPhoto);
        Look("photo");
        app.Tap("Shutter");
        app.AssertToast("Toast_PhotoDone");
        app.Tap("PhotoBack");
        app.RunFor(1);
        Assert.False(TavrelARPhotograph.isPhoto);

        // VR over the 360 view, held upright and then sideways.
        app.Tap("View360");
        app.RunFor(4);
        app.Tap("VRToggle");
        app.RunFor(1);
        Look("vr");
        // VR was switched on with the phone upright; it must still be on once the phone lies
        // sideways, when the picture for the eyes is taken.
        app.Phone.Orientation.Held = ScreenOrientation.LandscapeLeft;
        app.RunFor(1);
        Assert.True(TavrelVRController.isVRMode);
        Look("vr-eyes");
        app.Phone.Orientation.Held = ScreenOrientation.Portrait;
        app.RunFor(1);
        // Going back to AR starts a new scan, which again ends at the poster, and VR must have
        // switched itself off by then.
        app.Tap("ViewAR");
        app.GoToPoster(Entrance);
        app.RunUntil(() => !TavrelMarkerBased.isScaning);
        Assert.False(TavrelVRController.isVRMode);

        // On a later visit the entrance poster's picture locates the view.
        Settings.Set(ScanLayouts.LocaliserSetting, "image");
        app.Tap("TopBar/Row/Back");
        app.RunUntilScene("TavrelSDKProjectList");
        core = app.OpenProject();
        app.Phone.Walker.Place(new Vector3(-1.5f, 1.1f, -9), yaw: 23);
        app.Tap("ViewAR");
        app.RunUntil(() => Device.ArTracking.State == ArSessionState.SessionTracking);
        // Until the reference library holds at least one picture there is nothing to recognise the
        // poster by, so going there sooner would prove nothing.
        app.RunUntil(() => core.markerBased is TavrelMarkerBasedImage { trackImageManager.referenceLibrary.Count: > 0 });
        Look("image-scan");
        app.GoToPoster(Entrance, metres: 0.5f);
        app.RunUntil(() => !TavrelMarkerBased.isScaning, 10);
        app.RunFor(2);
        Assert.True(core.IndoorMap.Active);
        Look("image-located");

        void Look(string screen)
        {
            app.RunFor(Theme.MotionSeconds);
            app.Screenshot($"walk-ar-{screen}-{lang}");
        }
    }

    [Theory]
    [InlineData("tw")]
    [InlineData("en")]
    [InlineData("jp")]
    [InlineData("kr")]
    public void WithoutTheNetworkTheArViewKeepsWhatItShowsAndRecoversByItself(string lang)
    {
        using var app = TestApp.Start(lang);
        app.Phone.Permissions.Set(Permission.Notifications, PermissionState.Blocked);
        var core = app.OpenProject();
        app.Tap("ViewAR");
        app.RunUntil(() => Device.ArTracking.State == ArSessionState.SessionTracking);
        app.GoToPoster(Entrance);
        app.RunUntil(() => !TavrelMarkerBased.isScaning && core.IndoorMap.Active);
        app.RunUntilGone("ScanPanel");
        var (guides, form) = (core.guideSystem, core.guideSystem.Panel_Form!);
        var offline = TavrelTexts.Get("Loading_OfflineMode");
        // Counted with the network still there; after the loss the same number of labels must
        // still have their scene object.
        var labels = TavrelCore.currentMap!.labels.Count(label => label.obj);

        Start(app, guides, Round);
        var jars = app.LabelOf(Jars).obj!.Transform.Position;
        app.Phone.Walker.Place(jars with { Y = 1.5f, Z = jars.Z - 2.5f }, yaw: 0);
        app.RunFor(3);

        // Lost while the form is on its way: the send fails, the line says why, and nothing stays busy.
        var release = new TaskCompletionSource();
        OpenJarsForm();
        Assert.True(form.Btn_Submit!.Interactable);
        // The interceptor ends with this block, so the sends after it fail or succeed by the state
        // of the network alone.
        using (app.Sample.Intercept("table/form/into.php", SampleReply.Dropped.HeldUntil(release.Task)))
        {
            app.Tap(TavrelTexts.Get("Inspection_Send"));
            app.RunUntil(() => app.Sample.HeldReplies == 1);
            app.Phone.Switch(PhoneSwitch.Network, false);
            release.SetResult();
            app.AssertToast("Toast_InspectionSendFailed");
        }
        app.RunUntilShown(offline);
        app.RunFor(1);
        Look("lost-midway");
        // The failed send must also close the form, which lets OpenJarsForm open it afresh.
        Assert.False(form.tween!.IsOpen);

        // Still gone: the labels and the form open from what the device holds, and a send says that it failed.
        Assert.Equal(labels, TavrelCore.currentMap.labels.Count(label => label.obj));
        Assert.True(app.Shows(offline));
        OpenJarsForm();
        Look("offline");
        app.Tap(TavrelTexts.Get("Inspection_Send"));
        app.AssertToast("Toast_InspectionSendFailed");
        app.RunFor(1);
        Look("offline-send");
        // The first tap ends the running guide and the second opens the chooser, whose list must
        // now come without the network.
        app.Tap("GuideToggle");
        app.RunUntil(() => TavrelGuide.currentGuide is null);
        app.Tap("GuideToggle");
        app.RunUntilShown("茶香小徑 The tea trail");
        Look("offline-guides");
        Start(app, guides, Round);

        // Back: the line goes by itself and the form is sent.
        app.Phone.Switch(PhoneSwitch.Network, true);
        app.RunUntilGone(offline);
        OpenJarsForm();
        // A submit button left disabled by the failed sends would show here.
        Assert.True(form.Btn_Submit!.Interactable);
        app.Tap(TavrelTexts.Get("Inspection_Send"));
        app.AssertToast("Toast_InspectionSendDone");
        app.RunFor(1);
        Look("recovered");

        // Needs the phone still standing before the jars with the round as the current guide;
        // waiting for the jars' id keeps a form of another label from passing.
        void OpenJarsForm()
        {
            app.Tap("陶甕 Jars");
            app.RunUntil(() => form.tween!.IsOpen && form.referenceLabel?.id == Jars);
            app.RunFor(1);
        }

        void Look(string screen)
        {
            app.RunFor(Theme.MotionSeconds);
            app.Screenshot($"walk-ar-{screen}-{lang}");
        }
    }

    [Theory]
    [InlineData("tw")]
    [InlineData("en")]
    [InlineData("jp")]
    [InlineData("kr")]
    public void AnEditorTriesEveryToolOfTheEditorCardAndSaves(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        // Sets the app's static switch directly, then gives the scene four seconds before the
        // editor card is opened.
        TavrelSettingConfig.DEV_Mode = true;
        app.RunFor(4);
        var editor = SceneObject.Find<TavrelGodMode>()!;
        OpenCard();
        Look("editor-card");

        // A QR point is turned and saved on this device.
        app.Tap(TavrelTexts.Get("Editor_QRPoints"));
        CloseSettings();
        var point = SceneObject.FindAll<TavrelQrcodeLabel>().First(each => each.SceneObject.IsShown);
        Look("editor-qr-points");
        app.LongPress(app.Reach(point.ObjView2D.Child("Handle/Icon")!));
        // This menu entry carries the same text in all four languages, so it is not looked up.
        app.Tap("編輯 & 移動");
        // The point is turned with the slider and moved by the drag before one save; the check
        // below reads back the rotation.
        editor.Slider_QR_Rotation!.Value = 90;
        app.Drag(new Vector2(300, 900), new Vector2(250, 860));
        app.RunFor(1);
        Look("editor-qr-move");
        app.Tap(TavrelTexts.Get("Editing_Save"));
        app.AssertToast("Toast_EditorDeviceOnly");
        Assert.Equal(90, point.qRCodeLabel.Rotation);
        Assert.False(editor.Panel_MoveQRcode!.IsShown);
        OpenCard();
        app.Tap(TavrelTexts.Get("Editor_QRPoints"));

        // A new panorama through its three steps, and the links between panoramas.
        app.Tap(TavrelTexts.Get("Editor_Panoramas"));
        CloseSettings();
        Look("editor-panoramas");
        // A new panorama is made by dragging its chip onto the map. After the drop currentMovePnrm
        // is the new handle, kept here because later steps compare against it.
        app.Drag(app.Reach(editor.Chip_NewPanorama!), new Vector2(330, 640));
        app.RunFor(1);
        var created = editor.currentMovePnrm!;
        app.Tap("UploadArea");
        app.RunUntilShown("craft-gallery-panorama.jpg", 60);
        app.Tap("craft-gallery-panorama.jpg");
        // The picture loads on its own time, so the next step waits up to 60 seconds until the
        // panorama holds it.
        app.RunUntil(() => created.panorama.temp_image is not null, 60);
        Look("editor-panorama-picture");
        app.Tap(editor.Btn_PnrmEdit01Next!.SceneObject);
        app.RunFor(1);
        Look("editor-panorama-place");
        app.Tap(editor.Btn_PnrmEdit02Next!.SceneObject);
        app.RunFor(1);
        // Handles are children of the same parent as pf_PanoramaEditor. The filter leaves out
        // hidden ones and the new handle itself, which must link to another.
        var other = editor.pf_PanoramaEditor.SceneObject.Parent!.Children.Select(child => child.Require<TavrelPanoramaEditorLabel>())
            .First(handle => handle.SceneObject.IsShown && handle != created);
        app.Tap(other.Btn_TopIcon!.SceneObject);
        app.RunFor(1);
        // In the third step a tap on another handle makes the link, stored as that panorama's id
        // in text form.
        Assert.Equal(Numbers.Text(other.panorama.id), created.panorama.temp_next);
        Look("editor-panorama-links");
        app.Tap(editor.Btn_PnrmEdit03Next!.SceneObject);
        app.AssertToast("Toast_EditorDeviceOnly");
        OpenCard();
        app.Tap(TavrelTexts.Get("Editor_Panoramas"));
        app.Tap(TavrelTexts.Get("Editor_PanoramaLinks"));
        CloseSettings();
        Assert.NotEmpty(SceneObject.Find("PanoramaLine")!.Children);
        Look("editor-panorama-lines");
        OpenCard();
        app.Tap(TavrelTexts.Get("Editor_PanoramaLinks"));

        // The project's switches, sent to the back-end.
        app.Tap("CustomModeRow");
        app.RunFor(1);
        Assert.True(editor.Panel_ProjectCustom!.IsShown);
        Look("editor-custom-mode");
        // Forgets the earlier requests, so that Single counts only the update sent by the next
        // tap.
        app.Sample.ClearRequests();
        app.Tap(TavrelTexts.Get("Editor_FormSend"));
        app.RunUntilShown("Send CustomMode OK");
        Assert.Single(app.Sample.RequestsTo("project/custom_mode_update.php"));
        Look("editor-custom-mode-sent");
        app.Tap(TavrelTexts.Get("Editor_FormClose"));
        app.RunFor(1);

        // A wall laid in the AR view's paths and walls, then saved.
        app.Tap("ViewAR");
        app.RunUntil(() => Device.ArTracking.State == ArSessionState.SessionTracking);
        app.GoToPoster(Entrance);
        app.RunUntil(() => !TavrelMarkerBased.isScaning && core.IndoorMap.Active);
        app.RunUntilGone("ScanPanel");
        app.RunFor(4);
        app.Tap("PathsAndWalls");
        app.TapEntry("Editor_AddWall");
        // Both wall messages are expected in Chinese whatever the app's language is.
        app.RunUntilShown("已新增牆體");
        Look("editor-walls");
        app.TapEntry("Editor_SaveWalls");
        app.RunUntilShown("已儲存：11_Wall.dat");
        Look("editor-walls-saved");
        app.Tap("CloseEditor");

        // Ends by reaching the editor card, so that the caller can tap an entry on it straight
        // away.
        void OpenCard()
        {
            app.Tap("OpenSettings");
            app.RunFor(1);
            app.Reach(editor.EditorCard!);
        }

        // The tools work on the map beneath the settings page, so it has to be closed after each
        // switch before the map is touched.
        void CloseSettings()
        {
            app.Tap("Settings/Page/AppBar/Back");
            app.RunFor(1);
        }

        void Look(string screen)
        {
            app.RunFor(Theme.MotionSeconds);
            app.Screenshot($"walk-ar-{screen}-{lang}");
        }
    }

    /// <summary>
    /// Makes the guide with this id the current one, from any state of the chooser. With a guide
    /// running, the first tap on the toggle may only end it and leave the chooser closed; the
    /// second then opens it.
    /// </summary>
    static void Start(TestApp app, TavrelGuide guides, int id)
    {
        if (!guides.Twn_Guide!.IsOpen)
            app.Tap("GuideToggle");
        if (!guides.Twn_Guide.IsOpen)
            app.Tap("GuideToggle");
        // Waits for the cell, since the list may fill after the chooser opens; children without a
        // selector or a guide are passed over by the null checks.
        app.RunUntil(() => guides.G_Pf_Guide!.Children.Any(child => child.Get<TavrelGuideSelecter>()?.guide?.id == id));
        var cell = guides.G_Pf_Guide!.Children.Select(child => child.Get<TavrelGuideSelecter>())
            .Single(selector => selector?.guide?.id == id)!;
        app.Reach(cell.SceneObject);
        // Which of the four buttons shows depends on the cell, so the first that exists and is
        // shown is tapped; First throws if there is none.
        app.Tap(new[] { cell.Btn_InspectionDefault, cell.Btn_InspectionProgress, cell.Btn_InspectionFinish, cell.Btn_InspectionError }
            .First(button => button is { } shown && shown.SceneObject.IsShown)!.SceneObject);
        app.RunUntil(() => TavrelGuide.currentGuide?.id == id);
        app.RunFor(1);
    }
}
