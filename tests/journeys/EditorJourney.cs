/*
 * Turns on the QR point tool from the settings card, moves and rotates one point with it, and
 * checks that cancelling puts the handle back at the place held in its record.
 */
namespace Dravun.Tests.Journeys;

public class EditorJourney
{
    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AnEditorTurnsOnTheToolsFromTheCardAndTurnsAPoint(string lang)
    {
        using var app = TestApp.Start(lang);
        app.OpenProject();
        TavrelSettingConfig.DEV_Mode = true;
        app.Tap("OpenSettings");
        app.RunFor(1);
        app.Tap(TavrelTexts.Get("Editor_Title"));
        app.Screenshot($"editor-card-{lang}");

        app.Tap(TavrelTexts.Get("Editor_QRPoints"));
        app.Tap("Settings/Page/AppBar/Back");
        app.RunFor(1);
        var editor = SceneObject.Find<TavrelGodMode>()!;
        // Hidden handles may be among those found, and only a shown one can be pressed.
        var handle = SceneObject.FindAll<TavrelQrcodeLabel>().First(each => each.SceneObject.IsShown);
        Assert.True(app.Shows(Numbers.Text(handle.qRCodeLabel.id)));
        app.Screenshot($"editor-qr-handles-{lang}");

        app.LongPress(app.Reach(handle.ObjView2D.Child("Handle/Icon")!));
        app.Tap("編輯 & 移動");
        editor.Slider_QR_Rotation!.Value = 135;
        app.Drag(new Vector2(300, 900), new Vector2(230, 840));
        app.RunFor(1);
        // The text field follows the slider and writes one decimal, so 135 reads "135.0".
        Assert.Equal("135.0", editor.IF_QR_Rotation!.Text);
        app.Screenshot($"editor-qr-turned-{lang}");
        app.Tap(TavrelTexts.Get("Editing_Cancel"));
        // Dragging moved the handle; after Cancel it must stand at its record's Location again.
        Assert.Equal(handle.qRCodeLabel.Location, handle.Transform.LocalPosition);
    }
}
