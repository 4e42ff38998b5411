/*
 * Tests a content label in its two forms, the boards in the scene (View) and the panel on screen
 * (Panel), which show the same items in different amounts. Items is the live list of the label's
 * current timeline. Tests change it or the media files first and then call Select or SetLabel,
 * which build the display from it. Kinds reads back what is shown, and Play brings a media page
 * into view and starts it.
 */
namespace Dravun.Tests.Platform;

public sealed class ContentLabelTests : IDisposable
{
    const int Teapot = 105;

    readonly TestApp app = TestApp.Start();
    readonly TavrelCore core;

    public ContentLabelTests() => core = app.OpenProject();

    TavrelLabelCommon View => app.ViewWithPanelOf<TavrelLabelCommon>(Teapot);

    TavrelLabelCommon Panel => app.PanelOf<TavrelLabelCommon>(Teapot);

    List<Label.Main> Items => app.LabelOf(Teapot).currentTimeline!.mains;

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheSceneShowsThreeBoardsAndOnePageAndThePanelEverything()
    {
        Select();

        Assert.Equal(["text", "text", "text"], Kinds(View.G_Board));
        Assert.Equal(["picture"], Kinds(View.G_Medias));
        Assert.Equal(["picture", "picture", "video", "music"], Kinds(Panel.G_Medias));
        // Sizes are filled in as the panel's list measures its rows, so they can be checked only
        // after Select.
        Assert.Equal(6, Items.Count(item => item.cellSize > 0));
        // The first page must use the picture the label already holds and not load a second copy.
        Assert.Same(app.LabelOf(Teapot)._mainImage, Panel.pf_ScrollSnap!.Child("Picture")!.Require<PictureView>().Texture);
    }

    [Fact]
    public void ItemsMarkedForDeletionShowNowhereButKeepTheirPlacesInTheScene()
    {
        Items[0].isPrepareDelete = Items.First(item => item.mediaType == "text").isPrepareDelete = true;

        // Refreshes the scene's boards, while Select opens the panel; both have to leave out the
        // marked items.
        View.SetLabel();
        Select();

        Assert.Equal(["text", "text"], Kinds(View.G_Board));
        // The scene shows one page, and the second picture does not move up into the place of the
        // marked first one.
        Assert.Empty(Kinds(View.G_Medias));
        Assert.Equal(["picture", "video", "music"], Kinds(Panel.G_Medias));
        Assert.False(app.Shows("From leaf to cup"));
    }

    [Fact]
    public void ALabelWithoutContentSaysSoAndKeepsNothingOfTheOneBefore()
    {
        // Fills the panel with the teapot's content first, so that there is something to be left
        // behind.
        Select();
        var bare = app.LabelOf(106);
        (bare.timeline, bare.currentTimeline) = ([], null);

        app.ViewOf<TavrelLabel>(106).SelectLabel();
        app.RunFor(0.5);

        app.Screenshot("labels-empty-detail");
        // Opening a label without a timeline gives it one.
        Assert.Single(bare.timeline);
        Assert.Empty(Kinds(Panel.G_Medias));
        Assert.True(app.Shows("There is nothing here yet") && !app.Shows("From leaf to cup"));
    }

    [Fact]
    public void AClipThatTheProjectsCacheLacksIsFetched()
    {
        // The music page can appear only if its clip is fetched again.
        Items.ForEach(item => item.audioClip = null);

        Select();

        Assert.Equal(["picture", "picture", "video", "music"], Kinds(Panel.G_Medias));
    }

    [Theory]
    [InlineData("panel")]
    [InlineData("map")]
    [InlineData("scene")]
    public void VideoAndSoundStopWithTheir(string owner)
    {
        Select();
        // Both references are taken while the panel is open, because its parts may not be found
        // any more once their owner has gone.
        var sound = Play(3, "Music").Require<AudioSource>();
        var video = Play(2, "G_Video").Child("Video")!.Require<VideoPlayer>();
        // Waits for the video to really advance, or the check that it stops would prove nothing.
        app.RunUntil(() => video.Time > 0.2);
        app.Screenshot("labels-video-playing");
        Assert.True(sound.IsPlaying && video.IsPlaying);

        switch (owner)
        {
            case "panel": app.Tap("Btn_Back"); break;
            case "map": app.GoToUpperFloor(core); break;
            default: app.OpenProjectList(); break;
        }
        app.RunFor(0.5);

        // The touch lock must be released as well, or gestures would stay blocked afterwards.
        Assert.False(sound.IsPlaying || video.IsPlaying || TavrelGesture.LockTouch);

        // The map has a film of its own, which goes on playing when a panel closes.
        if (owner == "panel")
            SceneObject.Find<TavrelLabelMediaPlayer>()!.videoPlayer.Stop();
        Runtime.MediaFixtures.AssertNoChildProcesses();
    }

    [Fact]
    public void ASoundThatEndsOffersItsPlayButtonAgain()
    {
        Select();
        var music = Play(3, "Music");
        Assert.False(music.Child("Btn_Play")!.Active);

        // Runs just past the end of the clip, 0.1 s more than its length.
        app.RunFor(music.Require<AudioSource>().Clip!.Length + 0.1);

        Assert.True(music.Child("Btn_Play")!.Active);
    }

    [Fact]
    public void DamagedAndMissingMediaLeaveTheRestWorking()
    {
        // Spoils the local files before Select reads them: a damaged picture, a missing one and a
        // damaged video.
        AtomicFile.WriteText(Items[0].LocalImagePath, "not a picture");
        File.Delete(Items[1].LocalImagePath);
        AtomicFile.WriteText(Items[2].LocalVideoPath, "not a video");

        Select();
        app.Screenshot("labels-damaged-picture");
        Play(2, "G_Video");
        app.RunUntilShown("This video cannot be played");
        app.Screenshot("labels-damaged-video");

        // Music on the next page must still play after the video has failed.
        Assert.True(Play(3, "Music").Require<AudioSource>().IsPlaying);
        Assert.True(app.Shows("From leaf to cup"));
    }

    [Fact]
    public void WithItsOwnAnimationATapUnfoldsThePanelAndPlaysItsVideo()
    {
        // Removes both pictures, which makes the video the first page and so the one the scene
        // shows.
        Items.RemoveRange(0, 2);
        View.labelAREvent = TavrelSettingConfig.E_LabelAREvent.PlayAnim;
        // Folded at once, without an animation, so that the tap finds a closed panel to open.
        View.open3DPanel!.SetOpen(false, immediately: true);
        View.SetLabel();
        app.LookAtLabel(core, Teapot, 3);
        var video = View.pf_ScrollSnap!.Child("G_Video/Video")!.Require<VideoPlayer>();

        app.Tap(View.Txt_labelType!.SceneObject);
        app.RunUntil(() => video.IsPlaying);
        // The tap must unfold the panel in the scene and leave the one on screen closed.
        Assert.True(View.open3DPanel.IsOpen && !Panel.open2DPanel!.IsOpen);

        // Leaving the 3D view must switch the player off, not merely hide it.
        core.Change2DView();
        app.Step(2);
        Assert.False(video.Enabled);
    }

    [Fact]
    public void LongTextsAndLinkTitlesAreCutOnlyOnScreen()
    {
        Items.Clear();
        Items.Add(new Label.Main { header = new string('h', 80), link = "https://example.com/" });
        Items.Add(new Label.Main { header = "Long", text = new string('茶', 12000) });

        Select();

        var rows = Panel.controller!.scroller.Cells.Values.Cast<TavrelLabelMainTextAndLinkCellView>().ToList();
        // The link's title is cut from 80 to 50 characters and the text from 12000 to 9999, while
        // the item keeps all 12000. An edit or upload that works from the item therefore loses
        // nothing.
        Assert.Equal(50, rows.Single(row => row.data == Items[0]).link.Text.Length);
        Assert.Equal(9999, rows.Single(row => row.data == Items[1]).text.Text.Length);
        Assert.Equal((175, 12000), (Items[0].cellSize, Items[1].text.Length));
    }

    [Fact]
    public void AWrappedHeaderGrowsItsRowAndKeepsClearOfTheText()
    {
        // The two items differ in their header alone, so any difference in row height comes from
        // its wrapping.
        Items.Clear();
        Items.Add(new Label.Main { header = "Short", text = "Tea from the hills." });
        Items.Add(new Label.Main { header = "A heading that is far too long to stand on one line of the card", text = "Tea from the hills." });

        Select();
        app.RunFor(0.5);
        app.Screenshot("labels-wrapped-header");

        Assert.True(Items[1].cellSize > Items[0].cellSize, $"{Items[1].cellSize} after {Items[0].cellSize}");
        var rows = Panel.controller!.scroller.Cells.Values.Cast<TavrelLabelMainTextAndLinkCellView>().ToList();
        var wrapped = rows.Single(row => row.data == Items[1]);
        // With y pointing up, the header's lower edge must be at or above the text's upper edge.
        Assert.True(wrapped.Header.Rect.WorldBounds.Y >= wrapped.text.Rect.WorldBounds.Max.Y);
    }

    [Fact]
    public void InARALinkOpensOnlyWhenTheSettingAllowsIt()
    {
        Items.RemoveAll(item => item.mediaType == "text");
        core.ChangeViewMode(ViewMode.ModeAR);
        // Set explicitly before the first tap, since this is a static setting and not part of the
        // label.
        TavrelSettingConfig.ArToUrl = false;
        Select();

        app.Tap("Tasting sessions");
        // The refused link must also explain itself with a toast.
        Assert.Empty(app.OpenedLinks);
        Assert.True(app.Shows(TavrelTexts.Get("Toast_LabelARToURL")));

        TavrelSettingConfig.ArToUrl = true;
        app.Tap("Tasting sessions");
        Assert.Single(app.OpenedLinks);
    }

    [Fact]
    public void WhileEditingALinkDoesNotOpenAndARemovedRowGoesAtOnce()
    {
        Items.RemoveAll(item => item.mediaType == "text");
        Select();
        Panel.Btn_Editable!.SceneObject.Hide();
        Panel.controller!.SetEdit();

        // In edit mode the tap on the link must do nothing, and the next tap removes the row.
        app.Tap("Tasting sessions");
        app.Tap("Btn_RemoveLink");

        Assert.Empty(app.OpenedLinks);
        Assert.False(app.Shows("Tasting sessions"));
        // Removing only marks the item: it stays in the list although its row has gone.
        Assert.True(Items.Single(item => item.mediaType == "link").isPrepareDelete);
    }

    /// <summary>
    /// Skips hidden children and templates, and keeps the order of the pages.
    /// </summary>
    static string[] Kinds(SceneObject? parent) =>
        [.. parent!.Children.Where(child => child is { Active: true, IsTemplate: false })
            .Select(child => child.Require<TavrelLabelMain>().main!.mediaType)];

    void Select()
    {
        View.SelectLabel();
        app.RunFor(0.5);
    }

    SceneObject Play(int page, string part)
    {
        // Jumps without scrolling, so that the page's play button is in place when it is tapped.
        Panel.ScrollSnap!.GoTo(page, immediately: true);
        var controls = Panel.G_Medias!.Children[page].Child(part)!;
        app.Tap(controls.Child("Btn_Play")!);
        return controls;
    }
}
