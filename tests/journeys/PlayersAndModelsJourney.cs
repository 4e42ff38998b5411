/*
 * Visits a film player, an animated model and a picture player in the Story House, moving from the
 * plan to the 3D view and then to the next map. StandBefore sets the 3D camera in front of each
 * label, which has to happen before the taps, since these are aimed at what is on the screen. The
 * film is judged by its player's state and also by the child processes that decode it, and the
 * last check is that none of these outlives the visit.
 */
using Dravun.Tests.Runtime;
using static Dravun.Tests.Support.CustomLabels;

namespace Dravun.Tests.Journeys;

public sealed class PlayersAndModelsJourney
{
    const int FilmLabel = 108;
    const int LionLabel = 110;
    const int PictureLabel = 201;
    const string FilmFile = "town.mp4";

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AVisitorWatchesTheFilmAndGreetsTheLion(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        var film = ViewOf<TavrelLabelMediaPlayer>(FilmLabel);
        app.RunFor(8);
        app.Screenshot($"plan-with-player-{lang}");

        // From above the player is edge-on: it plays on, but neither its screen nor its bar is drawn, nor its film decoded.
        app.RunFor(1.5);
        Assert.Equal((true, false, false), (film.videoPlayer.IsPlaying, film.Obj_Media.IsShown, film.CanvasUI.SceneObject.IsShown));
        Assert.True(MediaFixtures.NoChildRuns(FilmFile), "The film is decoded for a plan that cannot show it.");

        app.Tap("3D");
        app.RunFor(2);
        app.Screenshot($"building-{lang}");

        app.Drag(new Vector2(200, 300), new Vector2(300, 340));
        app.Wheel(Screen.Size / 2, 8);
        app.Screenshot($"building-turned-{lang}");

        StandBefore(app, core, film.Transform.Position);
        var (shown, playedSeconds) = (film.videoPlayer.Texture!.Version, film.videoPlayer.Time);
        app.RunFor(1);
        // The texture's version rises as frames arrive, so one second must bring 12 to 30 new
        // ones.
        Assert.InRange(film.videoPlayer.Texture.Version, shown + 12, shown + 30);
        // The film starts over at its end: with a length of 10, a time of 9.5 becomes 0.5 a second
        // later, hence the remainder.
        Assert.Equal((playedSeconds + 1) % film.videoPlayer.Length, film.videoPlayer.Time, 0.2);
        Assert.Contains(ProcessTree.Commands(), command => command.Contains(FilmFile, StringComparison.Ordinal));
        app.Screenshot($"video-player-{lang}");
        Assert.Equal((true, true), (film.videoPlayer.IsPlaying, film.audioPlayer.Mute));
        app.Tap(film.Btn_Audio.SceneObject);
        app.Tap(film.Btn_Play.SceneObject);
        // A tap on the slider lands on its middle, so the film jumps to half its length. It is
        // paused by then, so the time stands still for the check.
        app.Tap(film.Slider_Progress.SceneObject);
        Assert.Equal((false, false), (film.videoPlayer.IsPlaying, film.audioPlayer.Mute));
        Assert.Equal(film.videoPlayer.Length / 2, film.videoPlayer.Time, 0.1);
        app.Screenshot($"video-player-paused-{lang}");
        app.Tap(film.Btn_BigPlay.SceneObject);
        // The big button must also set the bar's play button, or the two would disagree.
        Assert.Equal((true, true), (film.videoPlayer.IsPlaying, film.Btn_Play.IsOn));

        app.Tap(film.Btn_FullScreen.SceneObject);
        app.RunFor(1);
        app.Screenshot($"video-player-full-screen-{lang}");
        app.PressKeys(Key.Escape);

        var lion = ViewOf<TavrelLabelModel>(LionLabel);
        var chest = lion.Transform.Position + Vector3.UnitY;
        // From the south the parasols' card stands in front of the lion; a visitor walks round to its side.
        StandBefore(app, core, chest, yaw: -60);
        app.Screenshot($"model-{lang}");
        app.Tap(core.mainCamera.Cam3D.WorldToScreenPoint(chest).XY);
        app.RunFor(1);
        Assert.Equal("Greet", lion.animName);
        app.Screenshot($"model-greeting-{lang}");
        app.Tap(core.mainCamera.Cam3D.WorldToScreenPoint(chest).XY);
        // The second tap stops the greeting at once; no time runs before the check.
        Assert.Equal("Idle", lion.animName);

        core.ChangeMapWithLoading(TavrelCore.project!.map[1]);
        app.RunFor(2);
        StandBefore(app, core, ViewOf<TavrelLabelMediaPlayer>(PictureLabel).Transform.Position);
        app.Screenshot($"picture-player-{lang}");
        // The film's map has been left by now, so its decoder must have ended too.
        MediaFixtures.AssertNoChildProcesses();
    }

    // The 3D view circles the middle of the map; this makes it circle a label, for a closer look.
    static void StandBefore(TestApp app, TavrelCore core, Vector3 target, float yaw = 8)
    {
        core.BimManager!.Transform.Position = target;
        // The camera sits 8.5 behind the point it circles, so moving that point to the label and
        // turning it sets the whole view.
        core.mainCamera.Cam3D.Transform.LocalPosition = new Vector3(0, 0, -8.5f);
        TavrelBIMCamera.startCameraSmoothMove(0.2f, Quaternion.Euler(18, yaw, 0));
        // Outlasts the 0.2 seconds of the camera's move, so callers work out screen points from a
        // camera at rest.
        app.RunFor(0.5);
    }
}
