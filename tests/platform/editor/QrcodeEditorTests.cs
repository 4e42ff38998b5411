/*
 * Drives the QR point editor through a running test app: the constructor opens a project and finds
 * the editor in the scene, so both must succeed before a test body runs. Turning on the points
 * toggle and stepping the app makes the handles appear, and the tests then act on them through the
 * right-click menu, the move panel and its fields. Edits are held in temp_rotation and on the
 * handle until Save or Cancel decides what becomes of the point. Dispose ends the app after each
 * test.
 */
namespace Dravun.Tests.Platform;

public sealed class QrcodeEditorTests : IDisposable
{
    readonly TestApp app = TestApp.Start();
    readonly TavrelCore core;
    readonly TavrelGodMode editor;

    public QrcodeEditorTests()
    {
        core = app.OpenProject();
        editor = SceneObject.Find<TavrelGodMode>()!;
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Looked up afresh on each read from the shown children beside pf_Qrcode2D, so keep a handle
    /// in a local when it must stay the same one across steps. A shown child without a
    /// TavrelQrcodeLabel would make Require the point of failure.
    /// </summary>
    TavrelQrcodeLabel[] Handles => editor.pf_Qrcode2D.SceneObject.Parent!.Children
        .Where(child => child.IsShown).Select(child => child.Require<TavrelQrcodeLabel>()).ToArray();

    [Fact]
    public void TheCardShowsAHandleForEachPointWithItsId()
    {
        OpenCard();
        app.Screenshot("editor-card");
        app.Tap("QR positioning points");
        app.Step(2);

        var points = TavrelCore.currentMap!.qrcodes;
        Assert.NotEmpty(points);
        Assert.Equal(ViewMode.Mode2D, TavrelCore.viewMode);
        // Compares in order, so the handles must stand in the same order as the map's points; the
        // index 0 checks below rely on that.
        Assert.Equal(points, Handles.Select(handle => handle.qRCodeLabel));
        Assert.Equal(Numbers.Text(points[0].id), Handles[0].SceneObject.Child(TavrelGodMode.IdPath)!.GetInChildren<TextView>()!.Text);
        Assert.Equal(points[0].Location, Handles[0].Transform.LocalPosition);
        editor.Tgl_QRPoints!.IsOn = false;
        app.Step();
        Assert.Empty(Handles);
    }

    [Fact]
    public void TurningAndCancellingPutsTheHandleBackAndLeavesTheAnchor()
    {
        editor.Tgl_QRPoints!.IsOn = true;
        app.Step(2);
        var handle = Handles[0];
        var point = handle.qRCodeLabel;
        // Null when the point has no object in the scene; the later comparison then expects null
        // again.
        var anchor = point.obj?.Transform.Position;

        handle.RightClickEvent();
        app.Step();
        app.Tap("編輯 & 移動");
        Assert.True(editor.Panel_MoveQRcode!.IsShown);
        Assert.Equal(point.rotation, editor.IF_QR_Rotation!.Text);

        editor.Slider_QR_Rotation!.Value = 47.26f;
        app.Drag(new Vector2(300, 900), new Vector2(240, 850));
        app.Step(2);
        // The field rounds to one decimal while the handle keeps the slider's 47.26.
        Assert.Equal("47.3", editor.IF_QR_Rotation.Text);
        Assert.Equal(47.26f, handle.Transform.EulerAngles.Y, 0.01f);
        Assert.NotEqual(point.Location.X, handle.Transform.LocalPosition.X, 0.01f);
        app.Screenshot("editor-qr-moved");

        app.Tap("Cancel");
        // Cancel must restore both: the handle returns to the stored location, and the pending
        // angle becomes null rather than 0, which would be a real angle.
        Assert.Equal((point.Location, (float?)null), (handle.Transform.LocalPosition, point.temp_rotation));
        Assert.Equal(anchor, point.obj?.Transform.Position);
        Assert.Null(editor.currentMoveQRcode);
        Assert.False(editor.Panel_MoveQRcode.IsShown);
    }

    [Fact]
    public void TypedValuesAreKeptOnASaveAndNothingIsSent()
    {
        editor.Tgl_QRPoints!.IsOn = true;
        app.Step(2);
        var handle = Handles[0];
        handle.OnEditQRcode();
        // The order matters: 90 comes first, so the 0 after "x" shows that text which is no number
        // resets the angle instead of keeping the last one.
        foreach (var (typed, degrees) in ((string, float)[])[("90", 90), ("x", 0)])
        {
            editor.IF_QR_Rotation!.Text = typed;
            editor.ChangeQrcodeAngle();
            Assert.Equal((degrees, degrees), (handle.qRCodeLabel.temp_rotation, editor.Slider_QR_Rotation!.Value));
        }
        editor.IF_QR_Height!.Text = "2.5";
        editor.ChangeQrcodeHeight();

        // Counted just before Save, so requests made while the project opened don't matter.
        var sent = app.Sample.Requests.Count;
        app.Tap("Save");
        Assert.Equal((0f, 2.5f), (handle.qRCodeLabel.Rotation, handle.qRCodeLabel.Height));
        Assert.Equal(sent, app.Sample.Requests.Count);
    }

    [Fact]
    public void TheDeleteEntryWantsADoubleClick()
    {
        editor.Tgl_QRPoints!.IsOn = true;
        app.Step(2);
        Handles[0].RightClickEvent();
        app.Step();
        app.Tap("刪除");
        Assert.True(TavrelRightClick.instances!.G_toolTip!.IsShown);
    }

    [Fact]
    public void AUserWhoMayNotEditSeesNoCard()
    {
        // The grade has to change before the toggle and the card are used, since the test expects
        // both to be refused.
        TavrelNetworking.login!.grade = "C";
        editor.Tgl_QRPoints!.IsOn = true;
        OpenCard();
        Assert.False(editor.EditorCard!.IsShown);
        Assert.False(editor.Tgl_QRPoints.IsOn);
    }

    [Fact]
    public void ThePrivilegedRequestsNeedTheirSignIn()
    {
        // Leading slashes and backslashes are dropped, so both spellings give one address.
        Assert.Equal(TavrelGodMode.RequestUrl("a/b.php"), TavrelGodMode.RequestUrl("/\\/a/b.php"));
        // The key is renamed when it follows another member; as the first member, in the next
        // case, it stays as it is.
        Assert.Equal("""{"a":1,"panoramas":[]}""", TavrelGodMode.PanoramasUnderTheirName("""{"a":1,"360":[]}"""));
        Assert.Equal("""{"360":[]}""", TavrelGodMode.PanoramasUnderTheirName("""{"360":[]}"""));

        // Without the sign-in neither a request goes out nor the callback runs, even after five
        // steps.
        var (sent, answered) = (app.Sample.Requests.Count, false);
        editor.PostRequestWithLoginGM<Post>("position/update.php", new HttpForm(), _ => answered = true);
        app.Step(5);
        Assert.Equal((sent, false), (app.Sample.Requests.Count, answered));
    }

    void OpenCard()
    {
        TavrelSettingConfig.DEV_Mode = true;
        app.Tap("OpenSettings");
        app.Step(5);
    }
}
