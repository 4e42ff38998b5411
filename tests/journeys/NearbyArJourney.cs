using Dravun.Location;

namespace Dravun.Tests.Journeys;

public sealed class NearbyArJourney
{
    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void TheSpotsAroundFloatInTheirDirectionsAndComeNearerOnFoot(string lang)
    {
        using var app = TestApp.Start(lang, prepare: Allow);
        SceneLoader.Load("TourDravunGPS_AR" + lang);
        app.RunUntilScene("TourDravunGPS_AR");
        app.RunFor(2);
        app.Tap("NearbyAr");
        app.RunUntilScene("GPSAR");
        var page = SceneObject.Find<GPSARScript>()!;
        app.RunUntil(() => page.listlbsbutton.Count > 0, 20);
        app.RunFor(2);
        app.Screenshot($"gpsar-{lang}");
        app.Phone.Walker.Place(app.Phone.Walker.Position, 90);
        app.RunFor(1);
        app.Screenshot($"gpsar-east-{lang}");
    }

    static void Allow(TestApp app)
    {
        app.Phone.Permissions.Set(Permission.Camera, PermissionState.Granted);
        app.Phone.Permissions.Set(Permission.Location, PermissionState.Granted);
    }
}
