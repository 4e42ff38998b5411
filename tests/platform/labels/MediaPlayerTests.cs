/*
 * Runs the media player label and the PlayVideo page on real video files, and tests the player's
 * time text and timer rule as plain functions. The label tests open a project, add players with
 * setting lines through AddPlayer, and run the app until a player is prepared or has reached a
 * time, because loading takes several frames. A new app is started for every test case and
 * disposed after it.
 */
using Dravun.Sample;
using Dravun.Tests.Runtime;
using static Dravun.Tests.Support.CustomLabels;

namespace Dravun.Tests.Platform;

public sealed class MediaPlayerTests : IDisposable
{
    readonly TestApp app = TestApp.Start(lang: "en");

    static string Film => MediaUrl("films/tea.mp4");

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(65, "01:05")]
    [InlineData(3725, "01:02:05")]
    public void HoursShowOnlyWhenThereAreAny(int seconds, string text) =>
        Assert.Equal(text, TavrelLabelMediaPlayer.ProgressText(seconds));

    [Theory]
    [InlineData(1, new[] { 5, 15.0 })]
    [InlineData(0, new double[0])]
    public void ATimedFlowFiresOnceInEveryPassOfALoopingVideo(float rest, double[] expected)
    {
        const float frame = 0.125f;
        var module = new Interact.LabelExtension.MediaPlayerModule { timer = 5, cdTimer = rest };
        // 160 steps of 0.125 s cover 20 s, which is two passes of a 10 s video. The timer at 5 is
        // therefore met at 5 and again at 15, and with a cdTimer of 0 it does not fire at all.
        // Multiples of 0.125 are exact in binary, so the times can be compared without a
        // tolerance.
        var clock = Enumerable.Range(0, 160).Select(step => (double)step * frame);
        Assert.Equal(expected, clock.Where(now => TavrelLabelMediaPlayer.Fires(module, now % 10, frame)).ToList());
    }

    [Fact]
    public void TheFrameTakesTheVideosShapeUnlessItHasASizeOfItsOwn()
    {
        var core = app.OpenProject("Clearbrook Park");
        var upright = app.Transcode("upright.MP4", "-f", "lavfi", "-i", "color=red:s=90x160:d=2", "-f", "mp4");
        var (fitted, sized) = (core.AddPlayer(upright), core.AddPlayer(upright, "size=2,1", "video_begin_play_time=0.5"));
        app.RunUntil(() => fitted.videoPlayer.IsPrepared && sized.videoPlayer.IsPrepared);

        // The video is 90 by 160, so at height 1 it is 90 / 160 = 0.5625 wide, less 0.02. With
        // size=2,1 the video's shape is ignored and the width is 2 less 0.02.
        Assert.Equal(0.5625f - 0.02f, fitted.targetRenderer.Bounds.Size.X, 0.001f);
        Assert.Equal(2 - 0.02f, sized.targetRenderer.Bounds.Size.X, 0.001f);
        Assert.Equal(new Vector2(1975, 980), sized.CanvasUI.Size);
        Assert.Equal(100, fitted.Slider_Progress.Get<LayoutItem>()!.Width);
        // The begin time is a share of the length: 0.5 of a 2 s video starts it at 1 s.
        Assert.InRange(sized.videoPlayer.Time, 1, 1.5);
        // Two players of the same file must not draw into one texture.
        Assert.NotSame(fitted.material.MainTexture, sized.material.MainTexture);
    }

    [Fact]
    public void OnlyBothFlagsPlayFromTheCacheAndShowingAgainStartsOver()
    {
        var core = app.OpenProject("Clearbrook Park");
        // Either flag alone leaves the web address in place, and a .webm address is not taken up
        // at all.
        Assert.Equal(Film, core.AddPlayer(Film, "video_is_play_local=true").videoPlayer.Url);
        Assert.Equal(Film, core.AddPlayer(Film, "video_is_download=true").videoPlayer.Url);
        Assert.Equal("", core.AddPlayer(MediaUrl("films/tea.webm")).videoPlayer.Url);

        var local = core.AddPlayer(Film, "video_is_download=true", "video_is_play_local=true");
        var timed = new Interact.LabelExtension.MediaPlayerModule { timer = 0.5, on_timer = ["set_localdata 3 = seen"] };
        // Added before the film reaches 0.5 s; running past 1 s then makes sure the timer's moment
        // has gone by.
        local.label.flow.on_media_player_timer.Add(timed);
        app.RunUntil(() => local.videoPlayer.Time > 1);
        Assert.Equal(TavrelNetworking.LocalPath(Film), local.videoPlayer.Url);
        Assert.Equal("seen", TavrelCore.project!.localData.GetS(3));

        local.SceneObject.Hide();
        local.SceneObject.Show();
        Assert.Equal((0, true), (local.videoPlayer.Time, local.videoPlayer.IsPlaying));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldSliderStaysPutAndSeeksOnlyWhenInteractable(bool isInteractable)
    {
        // A bool formats as "True" or "False", and the setting is written in lower case.
        var player = app.OpenProject("Clearbrook Park")
            .AddPlayer(Film, $"is_interact_ui_progress={isInteractable}".ToLowerInvariant());
        app.RunUntil(() => player.videoPlayer.IsPrepared);

        player.OnProgressBegin();
        player.Slider_Progress.Value = 0.5f;
        // Playback goes on for 0.3 s and would move the slider off 0.5 unless holding it stops
        // that. Where it is not interactable, the slider must have moved.
        app.RunFor(0.3);
        Assert.Equal(isInteractable, player.Slider_Progress.Value == 0.5f);
        player.OnProgressRelease();
        // Compares two truths: the time must be exactly half the length when interactable, and
        // must differ from it when not.
        Assert.Equal(isInteractable, player.videoPlayer.Time == player.videoPlayer.Length / 2);
    }

    [Fact]
    public void DamagedFilesLeaveADarkScreenInAFrameOfTheRightSize()
    {
        var core = app.OpenProject("Clearbrook Park");
        // Set up before the players are added, so that both the video and the picture receive HTML
        // in place of media.
        using var damage = app.Sample.Intercept("/upload/", SampleReply.Html("Gone fishing"));
        var video = core.AddPlayer(TavrelNetworking.MainUrl + "/upload/film.mp4", "total_size=3");
        var picture = core.AddPlayer(TavrelNetworking.MainUrl + "/upload/photo.JPG", "total_size=3");
        // The play button switching off is the sign that the video has failed.
        app.RunUntil(() => !video.Btn_Play.IsOn);

        Assert.False(video.Btn_BigPlay.IsOn);
        Assert.All([video, picture], player => Assert.Equal(
            (Color.Black, null, 3), (player.material.Color, player.material.MainTexture, player.Obj_Main.Transform.LocalScale.X)));
    }

    [Fact]
    public void APageShowsItsThumbnailThenTheFramesTurnedUprightThenTheThumbnailAgain()
    {
        var film = app.Put("film.mp4", MediaFixtures.Film);
        // Copies the frames untouched and changes only the rotation tag, so the page itself has to
        // turn the picture.
        var turned = app.Transcode("turned.mp4", "-i", film, "-c", "copy", "-metadata:s:v", "rotate=270");
        var page = new PlayVideo();
        Overlay("Page", OverlayOrder.Panel, Area(Photo().With(new VideoPlayer { Url = turned }, new AspectFitter(), page)))
            .PlaceUnder(null);
        page.PrepareVideoPlay(true);
        app.RunUntil(() => page.picture.Texture);
        // Kept for later, because playing replaces the picture's texture and the same thumbnail
        // must return at the end.
        var thumbnail = page.picture.Texture!;
        Assert.Equal((float)thumbnail.Width / thumbnail.Height, page.Get<AspectFitter>()!.Ratio);

        page.EnableVideoPlay(true);
        app.RunUntil(() => page.videoPlayer.Time > 0);
        Assert.Same(page.videoPlayer.Texture, page.picture.Texture);
        Assert.Equal(270, page.Transform.LocalEulerAngles.Z, 0.01f);

        page.EnableVideoPlay(false);
        // Preparing again must also undo the turn of 270 degrees, or the thumbnail would lie on
        // its side.
        page.PrepareVideoPlay(true);
        Assert.Equal((thumbnail, Quaternion.Identity), (page.picture.Texture, page.Transform.LocalRotation));
        Assert.False(page.videoPlayer.IsPlaying);
    }
}
