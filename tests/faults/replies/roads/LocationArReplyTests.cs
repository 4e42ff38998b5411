/*
 * Spoils the replies behind the location scenes: the spots around, the treasure maps and one level
 * played to its end. The scenes are loaded directly, and the walks then wait on what the scripts
 * have built from the replies. Allow runs as the Approach where camera and location are needed, so
 * the permissions are granted before the scene loads.
 */
using Dravun.Location;

namespace Dravun.Tests.Faults;

public sealed class LocationArReplyTests
{
    [Fact]
    public void TheSpotsAround() => BadReplyRun.Walk(new Road(app =>
    {
        SceneLoader.Load("GPSAR");
        // While the script is not there yet the count is null, and null > 0 is false, so the wait
        // goes on for up to 10 seconds.
        app.RunUntil(() => SceneObject.Find<GPSARScript>()?.listlbsbutton.Count > 0, 10);
    })
    {
        Approach = Allow,
        Spoils = IsTheApplications,
        Stride = 2,
    });

    [Fact]
    public void TheTreasureMapsAndAPrize() => BadReplyRun.Walk(new Road(app =>
    {
        SceneLoader.Load("GPSARGameMenu");
        // Waits for exactly 5 buttons, so a list that comes out shorter ends the walk.
        app.RunUntil(() => SceneObject.FindAll<ButtonGPSGame>().Count == 5, 10);
    })
    {
        Earlier = app => app.SignInAsDemoVisitor(),
        Stride = 2,
    });

    [Fact]
    public void ALevelClockedIn() => BadReplyRun.Walk(new Road(app =>
    {
        // Chooses the game before its scene is loaded, as the scene is given no other word of
        // which one to play.
        Preferences.SetString("GPSARGameID", "5");
        SceneLoader.Load("GPSARGamePlay");
        app.RunUntilScene("GPSARGamePlay");
        var game = SceneObject.Find<GPSARMapGame_SystemScript>()!;
        app.GoToSpot("Hunt: Old tree by the house");
        app.RunUntil(() => game.isGameStart, 10);
        // The key stays down while the visitor walks towards the goal, and is let go once the
        // panel shows; 30 seconds are allowed for the way.
        app.Send(new InputEvent.KeyDown(Key.W));
        app.RunUntil(() => game.Mains_Panel.IsShown, 30);
        app.Send(new InputEvent.KeyUp(Key.W));
        app.Tap("ConfirmLevel");
        app.RunUntilShown("EndPanel");
    })
    {
        // Signing in is done once and kept in the stored files, while the permissions are granted
        // again after each restart.
        Earlier = app => app.SignInAsDemoVisitor(),
        Approach = Allow,
        Spoils = call => !call.IsFile && IsTheApplications(call),
    });

    // The simulated world around the phone is no back-end.
    static bool IsTheApplications(Call call) => !call.Mentions("/media/site/");

    static void Allow(TestApp app)
    {
        app.Phone.Permissions.Set(Permission.Camera, PermissionState.Granted);
        app.Phone.Permissions.Set(Permission.Location, PermissionState.Granted);
    }
}
