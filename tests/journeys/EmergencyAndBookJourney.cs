/*
 * Checks the SOS sheet mainly by the latest toast, building each expected text from the same kind
 * of key and arguments. Help is asked for in several views because the answer depends on the view:
 * a random place in 2D and 360, a refusal in 3D and the nearest place in AR. Two more tests vary
 * the data, by opening other projects or by replacing a server reply. The book test makes its
 * setting and breaks one picture before it opens the project.
 */
using Dravun.Sample;

namespace Dravun.Tests.Journeys;

/// <summary>A visitor calls for help in the Story House, and opens the collection book in AR-mission mode.</summary>
public class EmergencyAndBookJourney
{
    /// <summary>
    /// Reads the toast at the moment of the call, so each check has to come before the next tap
    /// replaces the text.
    /// </summary>
    static string Toast => TavrelTips.instance!.Txt_Toast.Text ?? "";

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void TheSosSheetCallsAndBringsTheNearestHelpIntoSightInEveryView(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        app.Tap("Btn_SOS");
        app.Screenshot($"emergency-sheet-{lang}");
        app.Tap("Contact");
        Assert.Equal(TavrelTexts.Get("Toast_EmergencyDataTelOpen", TavrelCore.currentMap!.emergencyData!.ToString()), Toast);
        app.Tap("Call");
        // The list holds this one link, which also shows that tapping Contact opened none.
        Assert.Equal(["tel://119"], app.OpenedLinks);

        // In 2D the map glides to one of the two extinguishers.
        app.Tap("Extinguisher");
        Assert.Equal(TavrelTexts.Get("Toast_EmergencyDataNavRandom", "滅火器", 2, "滅火器"), Toast);
        app.RunFor(1.5);
        // Only X and Z are compared, since the camera hangs above the map. The pick is random, so
        // a distance under 0.5 from either view will do.
        var camera = core.mainCamera.Cam2D.Transform.Position.XZ;
        Assert.Contains(TypeViews(2), view => Vector2.Distance(view.Transform.Position.XZ, camera) < 0.5f);
        app.Screenshot($"emergency-2d-{lang}");

        core.Change360View();
        app.RunFor(1.5);
        app.Tap("Btn_SOS");
        app.Tap("Exit");
        app.RunFor(2);
        Assert.Equal(TavrelTexts.Get("Toast_EmergencyDataNavRandom", "逃生出口", 2, "逃生出口"), Toast);
        app.Screenshot($"emergency-360-{lang}");

        core.ChangeBimView();
        app.RunFor(1);
        app.Tap("Btn_SOS");
        app.Tap("Exit");
        Assert.Equal(TavrelTexts.Get("Toast_EmergencyDataNoneNavMode"), Toast);
        app.Screenshot($"emergency-3d-{lang}");

        app.Tap("ViewAR");
        app.GoToPoster("1F Entrance");
        // The scan must be over and the indoor map shown before help is asked for in AR.
        app.RunUntil(() => !TavrelMarkerBased.isScaning && core.IndoorMap.Active);
        app.Tap("Btn_SOS");
        app.Tap("Extinguisher");
        Assert.Equal(TavrelTexts.Get("Toast_EmergencyDataNavNearest", "滅火器"), Toast);
        // The path is not ready at once after the tap. When it is, it has two targets, as many as
        // the extinguishers counted in the 2D toast.
        app.RunUntil(() => core.navSystem.navDrawPath!.isOnNavMesh);
        Assert.Equal(2, core.navSystem.navDrawPath!.target.Count);
        app.Screenshot($"emergency-ar-{lang}");

        app.Tap("Btn_SOS");
        app.Tap("LeaveEmergency");
        Assert.Equal(TavrelTexts.Get("Toast_EmergencyDataReadyOff"), Toast);
    }

    [Fact]
    public void TheHarbourHasNoContactAndTheParkHasTheTypesButNoneOfThem()
    {
        using var app = TestApp.Start("en");
        app.OpenProject("Harbour Museum");
        app.Tap("Btn_SOS");
        app.Tap("Contact");
        Assert.Equal(TavrelTexts.Get("Toast_EmergencyDataNoneData"), Toast);
        app.Tap("Call");
        // Without contact data, Call must not open even an empty telephone link.
        Assert.Empty(app.OpenedLinks);
        app.Screenshot("emergency-harbour-en");

        app.OpenProject("Clearbrook Park");
        app.Tap("Btn_SOS");
        app.Tap("Extinguisher");
        // The toast can still name the extinguisher, because the park has the type even though it
        // has no place to lead to.
        Assert.Equal(TavrelTexts.Get("Toast_EmergencyDataNoneNav", "滅火器"), Toast);
        app.Screenshot("emergency-park-en");
    }

    [Fact]
    public void WhenTheContactServiceKnowsNoneThereIsNoContact()
    {
        using var app = TestApp.Start("en");

        // An unanswered request would open the copy on the device instead, or ask for a connection on a first opening.
        using (app.Sample.Intercept("fire/inform.php", SampleReply.Json(new { status = 200 })))
            app.OpenProject();
        // The contact was asked for while the project opened, so the replaced reply is no longer
        // needed here.
        app.Tap("Btn_SOS");
        app.Tap("Contact");
        Assert.Equal(TavrelTexts.Get("Toast_EmergencyDataNoneData"), Toast);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void InArMissionModeTheBookShowsCollectedBooksAndOpensTheirLabels(string lang)
    {
        using var app = TestApp.Start(lang);
        app.AllowErrors("Error: ");
        SetTavrelSettingConfig.SceneLoading(true);
        // Stays in force to the end of the test. The dropped picture accounts for the one false
        // among the four textures below.
        using var broken = app.Sample.Intercept("books/3376.jpg", SampleReply.Dropped);
        var core = app.OpenProject();
        app.Tap("Btn_Book");
        app.RunFor(2);
        Assert.True(app.Shows("已收集 2 / 4"));
        var book = SceneObject.Find<TavrelBookSystem>()!;
        // The cells are picked by names that begin with 33 and keep their order under the parent,
        // which the indexes below rely on.
        var cells = book.Pf_BookCell!.Parent!.Children.Where(cell => cell.Name.StartsWith("33", StringComparison.Ordinal)).ToList();
        Assert.Equal([true, false, true, true], cells.Select(cell => (bool)cell.Child("BG/Image")!.Require<PictureView>().Texture));
        app.Screenshot($"book-{lang}");

        // This book is not collected, so the tap must leave the book page open although its
        // picture has loaded. The first cell is collected: tapping it closes the page and opens
        // label 3375.
        app.Tap(cells[2]);
        Assert.True(book.SceneObject.IsShown);
        app.Tap(cells[0]);
        app.RunFor(1.5);
        Assert.False(book.SceneObject.IsShown);
        Assert.True(app.PanelOf<MarkedLabel>(3375).open2DPanel!.IsOpen);
        app.Screenshot($"book-opened-{lang}");
        _ = core;
    }

    /// <summary>
    /// The views of a type are the children of its pool. This needs an open project, and Single
    /// throws unless exactly one type has the id.
    /// </summary>
    static IEnumerable<SceneObject> TypeViews(int typeId) =>
        TavrelCore.project!.properties.SelectMany(category => category.types).Single(type => type.id == typeId).pool!.Children;
}
