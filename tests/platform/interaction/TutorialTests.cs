/*
 * Opens tutorials from flows and checks which pages are built, what the button says and how the
 * panel closes. Open stores a Tutorial under a fixed id, plays the line that shows it and takes
 * one step, after which the pages can be counted. Pictures load later, so tests that read a
 * texture wait for it first. Page builds a full-size picture page, and Picture and Caption read
 * the result back from the scene.
 */
namespace Dravun.Tests.Platform;

/// <summary>The swipe pages that flows open.</summary>
public sealed class TutorialTests : IDisposable
{
    const int TutorialId = 901;

    readonly TestApp app = TestApp.Start();
    readonly TavrelCore core;

    public TutorialTests() => core = app.OpenProject();

    public void Dispose() => app.Dispose();

    TavrelTutorial Tutorial => core.interactManager.tavrelTutorial!;

    string Caption => Tutorial.Btn_Swap.SceneObject.Child("Text")!.Require<TextView>().Text;

    static string Art(string name) => $"{TavrelNetworking.MainUrl}/media/platform/art/{name}.jpg";

    [Fact]
    public void APageWhoseConditionFailsIsLeftOutAndCaptionsFollowTheRest()
    {
        Open(new Tutorial
        {
            snap =
            [
                Page("Temple-1", caption: "Look around"),
                Page("Temple-2", condition: "viewmode == 3d"),
                Page("Temple-3"),
            ],
        });

        // The project isn't in 3d view mode, so the middle page drops out and Temple-3 becomes
        // page 1, the last one.
        Assert.Equal(2, Tutorial.ScrollSnap_Swap.PageCount);
        Assert.Equal(2, Tutorial.currentTutorial.temp_snap!.Count);
        Assert.Equal("Look around", Caption);

        app.Tap("NextPage");
        app.RunFor(0.5);
        // A page without its own caption gets 完成 if it is the last and 下一頁 otherwise.
        Assert.Equal((1, "完成"), (Tutorial.ScrollSnap_Swap.CurrentPage, Caption));
        // The default handler passes over the page's own caption, so page 0 reads 下一頁 here and not
        // "Look around".
        Tutorial.DefaultSnapChangeEvent(0);
        Assert.Equal("下一頁", Caption);
        // Page 5 doesn't exist; the call must neither throw nor change the caption.
        Tutorial.SnapChangeEvent(5);
        Assert.Equal("下一頁", Caption);

        var finished = 0;
        Tutorial.onTutorialFinish.AddListener(() => finished++);
        // The handlers above were called directly and didn't scroll, so page 1 is still current
        // and this tap finishes the tutorial.
        app.Tap("NextPage");
        app.RunFor(0.5);
        Assert.Equal((1, false), (finished, Tutorial.Pnl_Swap.IsOpen));
    }

    [Fact]
    public void APageWithoutAPictureStartsCleanAndASecondTutorialReplacesTheFirst()
    {
        Open(new Tutorial { snap = [Page("Bridge-1"), new Tutorial.Snap { contents = [new TavrelRect()] }, Page("Bridge-2")] });
        // Waits for the last picture so that the empty page between has had time to pick up a
        // neighbour's texture by mistake.
        app.RunUntil(() => Picture(2).Texture);

        Assert.NotNull(Picture(0).Texture);
        Assert.Null(Picture(1).Texture);

        Open(new Tutorial { isCanSkip = false, snap = [Page("Bridge-3")] });
        Assert.Equal(1, Tutorial.ScrollSnap_Swap.PageCount);
        Assert.False(Tutorial.Btn_BackSwap.SceneObject.Active);
        Assert.Equal("完成", Caption);
    }

    /// <summary>
    /// Types 1 and 2 don't open the swipe panel, yet the back button must still follow isCanSkip.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void OtherKindsOnlySayWhetherTheyCanBeSkipped(int type)
    {
        Open(new Tutorial { type = type, isCanSkip = false, snap = [Page("Coast-1")] });

        Assert.False(Tutorial.Pnl_Swap.IsOpen);
        Assert.False(Tutorial.Btn_BackSwap.SceneObject.Active);
    }

    [Fact]
    public void NoPageThatPassesClosesTheTutorialAndSkipClosesItToo()
    {
        Open(new Tutorial { snap = [Page("Coast-2", condition: "viewmode == vr")] });
        Assert.False(Tutorial.Pnl_Swap.IsOpen);
        // With no page left the panel stays closed, and the log entry is the sign that the
        // condition was the reason.
        Assert.Contains(app.Logged, entry => entry.Message == "Conditions no match in tutorial, didn't create tutorial");

        Open(new Tutorial { snap = [Page("Coast-3"), Page("Coast-4")] });
        Assert.True(Tutorial.Pnl_Swap.IsOpen);
        core.interactManager.PlayInteract(["end_custom_tutorial"]);
        Assert.False(Tutorial.Pnl_Swap.IsOpen);
    }

    [Fact]
    public void FittingShowsTheWholePictureAndFillingCropsIt()
    {
        var fitted = Page("Harbour-1");
        fitted.fit_mode = 1;
        Open(new Tutorial { snap = [fitted, Page("Harbour-2")] });
        // The ratio comes from the loaded picture, 1024 by 680 or about 1.506, hence the wait
        // before the fitters are read.
        app.RunUntil(() => Picture(1).Texture);

        Assert.Equal(AspectMode.FitInParent, Picture(0).SceneObject.Require<AspectFitter>().Mode);
        Assert.Equal(AspectMode.EnvelopeParent, Picture(1).SceneObject.Require<AspectFitter>().Mode);
        Assert.Equal(1024f / 680, Picture(0).SceneObject.Require<AspectFitter>().Ratio, 0.01f);
    }

    /// <summary>
    /// Counts active children alone, so hidden objects beside the pages, such as an inactive
    /// pf_Swap, don't shift the index.
    /// </summary>
    PictureView Picture(int page) =>
        Tutorial.pf_Swap.Parent!.Children.Where(child => child.Active).ElementAt(page).Child("Picture")!.Require<PictureView>();

    static Tutorial.Snap Page(string art, string? caption = null, string? condition = null) => new()
    {
        condition = condition,
        button_text = caption,
        contents = [new TavrelRect { anchor = "0,1,0,1", border = "0,0,0,0", img = Art(art) }],
    };

    void Open(Tutorial tutorial)
    {
        // Removes the record of an earlier call, as two with the same id would leave it open which
        // tutorial the line shows.
        TavrelInteract.interacts!.RemoveAll(record => record.id == TutorialId);
        TavrelInteract.interacts.Add(new Interact { id = TutorialId, tutorial = tutorial });
        core.interactManager.PlayInteract([$"to tutorial {TutorialId}"]);
        app.Step();
    }
}
