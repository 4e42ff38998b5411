/*
 * Checks the panorama editor: the handles on the map, the lines for links, and the three steps
 * that create or edit a panorama. Edits collect in the temp_ fields of a panorama while
 * editor.currentMovePnrm points at its handle, and cancelling drops them. The static isLink
 * decides whether a tap on a handle changes the link list. Most tests go through the screen, while
 * the link tests set this state directly. The app needs a step after a change before the scene is
 * compared.
 */
namespace Dravun.Tests.Platform;

public sealed class PanoramaEditorTests : IDisposable
{
    readonly TestApp app;
    readonly TavrelCore core;
    readonly TavrelGodMode editor;

    /// <summary>
    /// The public constructor is the one xUnit calls. The private one takes a language, so a test
    /// can build a second fixture for it.
    /// </summary>
    public PanoramaEditorTests() : this("en")
    {
    }

    PanoramaEditorTests(string lang)
    {
        app = TestApp.Start(lang);
        core = app.OpenProject();
        editor = SceneObject.Find<TavrelGodMode>()!;
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Looks below the parent of the handle prefab, where Handle also puts new ones, and leaves out
    /// what is hidden. Each read searches the scene again, so keep the array if the same handles
    /// are needed later.
    /// </summary>
    TavrelPanoramaEditorLabel[] Handles => editor.pf_PanoramaEditor.SceneObject.Parent!.Children
        .Where(child => child.IsShown).Select(child => child.Require<TavrelPanoramaEditorLabel>()).ToArray();

    /// <summary>
    /// Sorted, so the order of drawing does not matter. A missing PanoramaLine object counts as no
    /// lines.
    /// </summary>
    static string[] Lines => SceneObject.Find("PanoramaLine")?.Children.Select(line => line.Name).Order().ToArray() ?? [];

    static string? Toast => TavrelTips.instance?.Txt_Toast.Text;

    [Fact]
    public void TheToolShowsAHandleForEachPanoramaInsteadOfTheLabels()
    {
        OpenCard();
        app.Tap(TavrelTexts.Get("Editor_Panoramas"));
        CloseSettings();
        var panoramas = TavrelCore.currentMap!.panoramas;
        Assert.Equal(panoramas, Handles.Select(handle => handle.panorama));
        Assert.Equal(panoramas[0].Location, Handles[0].Transform.LocalPosition);
        Assert.Equal(Numbers.Text(panoramas[0].id), Handles[0].Txt_PanoramaID!.Text);
        Assert.False(core.G_Label.Active);
        Assert.True(editor.Chip_NewPanorama!.IsShown);

        // The handle lies over its panorama's point, and takes the tap.
        app.Tap(Handles[0].Btn_TopIcon!.SceneObject);
        app.RunFor(1.5);
        // In the tool a tap on a handle must not enter the panorama, so after 1.5 seconds the view
        // is still 2D.
        Assert.Equal(ViewMode.Mode2D, TavrelCore.viewMode);
        app.Screenshot("editor-panoramas");

        editor.Tgl_Panoramas!.IsOn = false;
        app.Step();
        Assert.Empty(Handles);
        Assert.True(core.G_Label.Active);
    }

    [Fact]
    public void ATapInTheLinkStepAddsOrRemovesThatPanorama()
    {
        var edited = Handle(new Panorama { id = 5 });
        editor.currentMovePnrm = edited;
        TavrelPanoramaEditorLabel.isLink = true;
        // The list is kept in order of number, not of text or of tapping: 1 added to "3,12" gives
        // "1,3,12". A second tap removes the id, and removing 12 must leave the 1 alone.
        foreach (var (before, tapped, after) in ((string, int, string)[])[("3,12", 1, "1,3,12"), ("1,3,12", 12, "1,3"), ("3", 3, ""), ("", 7, "7")])
        {
            edited.panorama.temp_next = before;
            Handle(new Panorama { id = tapped }).OnClick();
            Assert.Equal(after, edited.panorama.temp_next);
        }

        // Outside the link step the same tap has to leave the list as it is.
        TavrelPanoramaEditorLabel.isLink = false;
        edited.panorama.temp_next = "1";
        Handle(new Panorama { id = 12 }).OnClick();
        Assert.Equal("1", edited.panorama.temp_next);
    }

    [Fact]
    public void ALineJoinsOnlyTheListedPanoramasAndIsNamedByBothIds()
    {
        // The ids 1, 2 and 12 are chosen because a plain text search in "12" would find all three.
        // Only 12 may get a line.
        core.panoramaCreater.panoramas = [new() { id = 1, coordinate = "0,0" }, new() { id = 2, coordinate = "1,1" }, new() { id = 12, coordinate = "5,5" }];
        var edited = Handle(new Panorama { id = 5, coordinate = "2,2" });
        editor.currentMovePnrm = edited;
        edited.panorama.temp_next = "12";
        editor.CreateLineLineLine();
        // The larger id comes first in the name, so a pair has the same name from whichever side
        // it is drawn.
        Assert.Equal(["12_5"], Lines);
        var line = SceneObject.Find("PanoramaLine")!.Children[0].Require<LineRenderer>();
        // The line starts at the edited panorama, and its width follows the map: a quarter of the
        // map's scale.
        Assert.Equal((edited.panorama.WorldLocation, TavrelCore.currentMap!.Scale * 0.25f), (line.GetPosition(0), line.StartWidth));

        // With false the lines are removed, which shows in the scene only after a step.
        editor.CreateAllLineLineLine(false);
        app.Step();
        Assert.Empty(Lines);
    }

    [Fact]
    public void TheLinkSwitchDrawsEveryStoredLink()
    {
        OpenCard();
        app.Tap(TavrelTexts.Get("Editor_PanoramaLinks"));
        CloseSettings();
        // The lobby links to both halls, and each hall back to it.
        Assert.Equal(["1102_1101", "1102_1101", "1103_1101", "1103_1101"], Lines);
        app.Screenshot("editor-panorama-lines");
        editor.Tgl_PanoramaLinks!.IsOn = false;
        app.Step();
        Assert.Empty(Lines);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void ANewPanoramaWalksThroughTheThreeSteps(string lang)
    {
        // The fixture that xUnit built runs in English, so each row starts its own in the wanted
        // language and disposes it at the end.
        using var test = new PanoramaEditorTests(lang);
        test.NewPanoramaJourney(lang);
    }

    [Fact]
    public void APictureNotInTwoToOneIsTakenAfterAWarning()
    {
        editor.Tgl_Panoramas!.IsOn = true;
        app.Step(2);
        DropNewPanorama();
        PickPicture("waterfall.jpg");
        // The warning does not refuse the picture: temp_image is set all the same, and the preview
        // takes the picture's own ratio.
        Assert.Equal("全景球的比例非 2：1", Toast);
        var picture = editor.currentMovePnrm!.panorama.temp_image!;
        Assert.Equal($"Resolution: {picture.Width}px * {picture.Height}px", editor.Txt_SelectPanorama!.Text);
        Assert.Equal(picture.Width / (float)picture.Height, editor.As_SelectPanorama!.Ratio);

        app.Tap(editor.Btn_DeletePnrmPic!);
        Assert.Null(editor.currentMovePnrm!.panorama.temp_image);
        Assert.True(editor.Img_Upload!.IsShown);
        Assert.False(editor.Btn_DeletePnrmPic!.IsShown);
    }

    [Fact]
    public void CancellingDestroysANewPanoramaButKeepsAnExistingOne()
    {
        editor.Tgl_Panoramas!.IsOn = true;
        app.Step(2);
        var created = DropNewPanorama();
        app.Tap(editor.Btn_PnrmEdit01Previous!.SceneObject);
        app.Step();
        Assert.True(created.IsDestroyed);
        Assert.Null(editor.currentMovePnrm);
        Assert.False(editor.Panel_PnrmEdit01!.IsShown);

        var existing = Handles[0];
        // Starts the edit on a handle that belongs to a stored panorama. The same cancel that
        // destroyed the new handle must now only end the edit.
        existing.OnEditPnrmImage();
        app.Step(2);
        editor.EndMovePnrm(false);
        app.Step();
        Assert.False(existing.IsDestroyed);
    }

    [Fact]
    public void CancelledDetailsPutTheHandleBack()
    {
        editor.Tgl_Panoramas!.IsOn = true;
        app.Step(2);
        var handle = Handles[1];
        var panorama = handle.panorama;
        handle.RightClickEvent();
        app.Step();
        app.Tap("改資料");
        app.Step(2);
        // The fields start from the stored values, with the height taken from the Y of the
        // location.
        Assert.Equal((panorama.fence, Numbers.Text(panorama.Location.Y), "0"), (editor.IF_PnrmFence!.Text, editor.IF_PnrmHeight!.Text, editor.IF_PnrmRotation!.Text));

        editor.Slider_PnrmRotation!.Value = 47.26f;
        app.Drag(new Vector2(300, 900), new Vector2(200, 860));
        app.Step(2);
        // 47.26 is rounded to one decimal, in the field and in temp_spin alike.
        Assert.Equal(("47.3", "47.3"), (editor.IF_PnrmRotation.Text, panorama.temp_spin));
        Assert.NotNull(panorama.temp_coordinate);

        app.Tap("取消");
        app.Step();
        // Null in the temp_ fields means no pending edit. The handle then goes back to the stored
        // location, which the drag had not changed.
        Assert.Equal((null, null, null), (panorama.temp_coordinate, panorama.temp_spin, panorama.temp_fence));
        Assert.Equal(panorama.Location, handle.Transform.LocalPosition);
        Assert.False(handle.isMove);
        Assert.False(core.BaseMap.Get<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void AloneOnTheMapANewPanoramaSkipsTheLinkStep()
    {
        editor.Tgl_Panoramas!.IsOn = true;
        app.Step(2);
        // With the other handles gone there is nothing to link to, so Next in the second step must
        // go straight on to the end.
        foreach (var handle in Handles)
            handle.SceneObject.Destroy();
        app.Step();
        DropNewPanorama();
        app.Tap(editor.Btn_PnrmEdit01Next!.SceneObject);
        app.Step(2);
        app.Tap(editor.Btn_PnrmEdit02Next!.SceneObject);
        app.Step(2);
        Assert.False(TavrelPanoramaEditorLabel.isLink);
        Assert.False(editor.Panel_PnrmEdit03!.IsShown);
        Assert.Equal(TavrelTexts.Get("Toast_EditorDeviceOnly"), Toast);
    }

    void NewPanoramaJourney(string lang)
    {
        OpenCard();
        app.Tap(TavrelTexts.Get("Editor_Panoramas"));
        CloseSettings();
        var created = DropNewPanorama();
        // A panorama that is not stored yet carries the id -1.
        Assert.Equal(-1, created.panorama.id);
        Assert.True(editor.Panel_PnrmEdit01!.IsShown);
        app.Screenshot($"editor-panorama-step1-{lang}");

        PickPicture("craft-gallery-panorama.jpg");
        Assert.Equal("Resolution: 4096px * 2048px", editor.Txt_SelectPanorama!.Text);
        Assert.NotEqual("全景球的比例非 2：1", Toast);
        Assert.True(editor.Btn_DeletePnrmPic!.IsShown);
        app.Screenshot($"editor-panorama-picture-{lang}");

        app.Tap(editor.Btn_PnrmEdit01Next!.SceneObject);
        app.Step(2);
        Assert.True(editor.Panel_PnrmEdit02!.IsShown);
        // The fields show the short form of the defaults, while the temp_ values keep one decimal:
        // "100" against "100.0".
        Assert.Equal(("100", "1.35", "0"), (editor.IF_PnrmFence!.Text, editor.IF_PnrmHeight!.Text, editor.IF_PnrmRotation!.Text));
        Assert.Equal(("100.0", "0.0"), (created.panorama.temp_fence, created.panorama.temp_spin));
        app.Drag(new Vector2(300, 900), new Vector2(220, 820));
        app.Step(2);
        // The drag changes the place on the map but must keep the height of 1.35.
        Assert.Equal(1.35f, created.panorama.Location.Y, 0.001f);
        app.Screenshot($"editor-panorama-step2-{lang}");

        editor.Tgl_ChangePnrmView!.IsOn = true;
        app.RunFor(1);
        Assert.Equal(ViewMode.Mode360, TavrelCore.viewMode);
        // The 360 view has to show the very picture just picked, before anything is sent.
        Assert.Same(created.panorama.temp_image, core.panoramaCreater.currentPanorama?.image);
        app.Screenshot($"editor-panorama-360-{lang}");
        editor.Tgl_ChangePnrmView.IsOn = false;
        app.Step(2);

        app.Tap(editor.Btn_PnrmEdit02Next!.SceneObject);
        app.Step(2);
        Assert.True(editor.Panel_PnrmEdit03!.IsShown);
        Assert.True(TavrelPanoramaEditorLabel.isLink);
        Assert.Equal("", created.panorama.temp_next);
        // Read once and kept, so that both taps and the comparison below mean the same two
        // handles.
        var others = Handles;
        app.Tap(others[0].Btn_TopIcon!.SceneObject);
        app.Tap(others[1].Btn_TopIcon!.SceneObject);
        app.Step(2);
        Assert.Equal($"{others[0].panorama.id},{others[1].panorama.id}", created.panorama.temp_next);
        Assert.Equal(2, Lines.Length);
        app.Screenshot($"editor-panorama-step3-{lang}");

        // Counted before the last step, because finishing must show the toast without a single
        // request going out.
        var sent = app.Sample.Requests.Count;
        app.Tap(editor.Btn_PnrmEdit03Next!.SceneObject);
        app.Step(2);
        Assert.Equal(TavrelTexts.Get("Toast_EditorDeviceOnly"), Toast);
        Assert.Equal(sent, app.Sample.Requests.Count);
        Assert.False(TavrelPanoramaEditorLabel.isLink);
        Assert.Empty(Lines);
        Assert.False(editor.Panel_PnrmEdit03.IsShown);
    }

    TavrelPanoramaEditorLabel DropNewPanorama()
    {
        app.Drag(app.Reach(editor.Chip_NewPanorama!), new Vector2(330, 640));
        app.Step(2);
        // Failing here names the cause when the drag misses the map, where a null would only
        // surface later in the test.
        return editor.currentMovePnrm ?? throw new InvalidOperationException("Nothing was dropped.");
    }

    void PickPicture(string name)
    {
        app.Tap("UploadArea");
        app.RunUntilShown(name, 60);
        app.Tap(name);
        // The picture arrives some time after the tap, so the wait is for temp_image and not for
        // the file list to close.
        app.RunUntil(() => editor.currentMovePnrm!.panorama.temp_image is not null, 60);
        app.Step(2);
    }

    /// <summary>
    /// Puts the handle below the same parent that Handles searches, for a panorama that need not
    /// belong to the map.
    /// </summary>
    TavrelPanoramaEditorLabel Handle(Panorama panorama) =>
        editor.NewPanoramaHandle(panorama, editor.pf_PanoramaEditor.SceneObject.Parent!);

    void CloseSettings()
    {
        app.Tap("Settings/Page/AppBar/Back");
        app.RunFor(1);
    }

    void OpenCard()
    {
        // Set before the settings open, since the editor's rows are reached through that page.
        TavrelSettingConfig.DEV_Mode = true;
        app.Tap("OpenSettings");
        app.Step(5);
    }
}
