/*
 * Drives the progress bar and the quest card through flows: an Interact record with a known id
 * goes into the shared TavrelInteract.interacts list, and a line played through the interact
 * manager opens it. OpenBar and Quest add the records, Play sends the lines, and the tests step or
 * run the app before they read the scene objects. A record has to be in the list before a line
 * names its id. xUnit builds the class anew per test, so the app and project are fresh each time.
 */
namespace Dravun.Tests.Platform;

/// <summary>The stamp bar that flows lay out, and the mission card.</summary>
public sealed class ProgressBarTests : IDisposable
{
    const int BarId = 901;
    const int QuestId = 902;

    readonly TestApp app = TestApp.Start();
    readonly TavrelCore core;

    public ProgressBarTests() => core = app.OpenProject();

    public void Dispose() => app.Dispose();

    TavrelProgressBarManager Bar => core.interactManager.tavrelProgressBar!;

    TavrelQuestingUI Questing => core.interactManager.tavrelQuestingUI!;

    static string Icon(string name) => $"{TavrelNetworking.MainUrl}/media/platform/icons/{name}.png";

    [Fact]
    public void AnElementIsNamedByItsLastKindAndShowsOneGraphic()
    {
        // Three mixes of kinds: text with a picture is named Img yet shows the text, a picture
        // with a button is named Button and shows the picture, and text alone is named Text.
        OpenBar(
            new TavrelRect { text = "Stamps", img = Icon("SealVariant-0F766E") },
            new TavrelRect { img = Icon("SealVariant-B7791F"), raycast = true, button = new() { on_click = ["set_localdata 30 = open"] } },
            new TavrelRect { text = "<b>Two</b> left" });
        app.RunUntil(() => Element(1).Get<PictureView>() is { Texture: not null });
        app.RunFor(0.5);

        Assert.Equal(["Img", "Button", "Text"], Bar.Pnl_ProgressBar.SceneObject.Children.Select(element => element.Name));
        Assert.Equal("Stamps", Element(0).Require<TextView>().Text);
        Assert.Null(Element(0).Get<PictureView>());
        Assert.True(Element(1).Require<PictureView>().TakesHits);
        Assert.Same(Element(2).Rect, Bar.currentProgressBar!.layout[2].rectTransform);

        app.Tap(Element(1));
        Assert.Equal("open", TavrelCore.project!.localData.GetS(30));
    }

    [Fact]
    public void AStepAppearsWithinOneRefreshAndClosingLeavesNothing()
    {
        OpenBar(new TavrelRect { text = "Found", condition = "localdata 30 == true" });
        app.Step(40);
        Assert.False(Element(0).Active);

        // The condition was false for forty steps; after the value changes, sixteen steps are the
        // longest the bar may take to look at it again.
        Play("set_localdata 30 = true");
        app.Step(16);
        Assert.True(Element(0).Active);

        Play("end_custom_progressbar");
        app.Step();
        Assert.Empty(Bar.Pnl_ProgressBar.SceneObject.Children);
        Assert.Null(Bar.currentProgressBar);

        Play($"to_custom_progressbar = {BarId}");
        // Closing comes before the next step, so elements still pending from the opening would
        // turn up as children below.
        Bar.ExitProgressBar();
        app.Step();
        Assert.Empty(Bar.Pnl_ProgressBar.SceneObject.Children);
    }

    [Fact]
    public void AMissingPictureIsClearAndALateOneIsDroppedWithItsBar()
    {
        var release = new TaskCompletionSource();
        // Holds back the reply for this picture until release completes, which lets the test
        // deliver it after its bar has been replaced.
        using var slow = app.Sample.Intercept("/Stamper-C2417A.png", (_, pass) => release.Task.ContinueWith(_ => pass()).Unwrap());
        OpenBar(new TavrelRect { img = Icon("Stamper-C2417A") }, new TavrelRect { img = Icon("Nothing-000000") });
        app.RunUntil(() => Element(1).Get<PictureView>() is not null);
        // A picture that fails to load gets a 2 by 2 texture, so the last assertion recognises a
        // real one by a width above 2.
        Assert.Equal((2, 2), (Element(1).Require<PictureView>().Texture!.Width, Element(1).Require<PictureView>().Texture!.Height));

        var first = Element(0);
        Play($"to_custom_progressbar = {BarId}");
        release.SetResult();
        app.RunFor(2);

        Assert.True(first.IsDestroyed);
        Assert.True(Element(0).Get<PictureView>()?.Texture is null or { Width: > 2 });
    }

    [Fact]
    public void AQuestMayHideTheMapsTitleAndItsCloseBringsItBack()
    {
        Quest(new Interact.Quest { header = "Find the stamps", text = "Start with the teapot", is_show_default_panel = false });
        Play($"to questing {QuestId}");
        app.RunFor(0.5);
        Assert.False(Questing.Pnl_Default!.IsOpen);
        Assert.True(Questing.Pnl_Mission!.IsOpen);
        app.RunUntilShown("Start with the teapot");

        Play("set_questing_current_tip =  ");
        Assert.False(Questing.G_Content!.Active);
        Play("set current questing tip = The lion is next");
        Assert.True(Questing.G_Content.Active);

        Play("end_custom_questing");
        app.RunFor(0.5);
        Assert.True(Questing.Pnl_Default.IsOpen);
        Assert.False(Questing.Pnl_Mission.IsOpen);
        // Closing the custom quest returns to the default panel but leaves the static quest mode
        // on.
        Assert.True(TavrelQuestingUI.isQuesting);
    }

    [Fact]
    public void AQuestWithoutABackFlowDoesNotKeepTheOneBefore()
    {
        var record = Quest(new Interact.Quest { header = "First", back_button = new() { on_click = ["set_localdata 30 = first"] } });
        Play($"to_custom_questing = {QuestId}");
        // The record keeps its id but gets a quest without a back button, so a handler left from
        // the first quest would write to slot 30 on the tap.
        record.quest = new Interact.Quest { header = "Second" };
        Play($"to_custom_questing = {QuestId}");
        app.RunFor(0.5);

        app.Tap("QuestBack");

        Assert.Equal("", TavrelCore.project!.localData.GetS(30));
        Assert.False(Questing.Pnl_Mission!.IsOpen);
    }

    [Fact]
    public void TheDefaultQuestHasTheLevelTitleAndNoTitleBox()
    {
        // The cast picks the overload that takes a quest, since a bare null would fit the string
        // one too.
        Questing.SetCustomQuesting((Interact.Quest?)null);
        Assert.Equal(("關卡", false, true), (Questing.Title!.Text, Questing.G_Title!.Active, Questing.Btn_Back!.SceneObject.Active));
        Questing.SetCustomQuesting("Only the title");
        Assert.Equal("Only the title", Questing.Title.Text);
    }

    SceneObject Element(int index) => Bar.Pnl_ProgressBar.SceneObject.Children[index];

    void OpenBar(params TavrelRect[] layout)
    {
        TavrelInteract.interacts!.Add(new Interact { id = BarId, progressBar = new() { layout = [.. layout] } });
        // Spreads the elements so that taps can't land on a neighbour: element 1 gets 0.2 to 0.38,
        // element 2 starts at 0.4. The record's list holds these same objects, so the anchors
        // reach it.
        foreach (var (rect, i) in layout.Select((rect, i) => (rect, i)))
            rect.anchor = $"{i * 0.2f},{i * 0.2f + 0.18f},0.5,0.55";
        Play($"to progress bar {BarId}");
        app.Step();
    }

    static Interact Quest(Interact.Quest quest)
    {
        var record = new Interact { id = QuestId, quest = quest };
        TavrelInteract.interacts!.Add(record);
        return record;
    }

    void Play(params string[] lines) => core.interactManager.PlayInteract([.. lines]);
}
