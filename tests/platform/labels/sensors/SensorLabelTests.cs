/*
 * Opens the weather station's panel and compares its readings as one line of text, over time and
 * across levels.
 */
namespace Dravun.Tests.Platform;

public class SensorLabelTests
{
    const int WeatherStation = 210;

    [Fact]
    public void TheReadingsDriftOnlyWhileThePanelIsOpenAndFollowTheLevel()
    {
        using var app = TestApp.Start();
        app.GoToUpperFloor(app.OpenProject());
        var panel = app.PanelOf<KesmirLabel_IOT>(WeatherStation);

        app.Tap(app.MarkerOf(WeatherStation));
        var first = Readings();
        // The pattern fixes the leading digits and leaves the last ones open, since the values
        // drift.
        Assert.Matches(@"^3[01]\.\d\d℃ 81\.\d\d% 40\dlx 1007\.\d{3}hPa 53\.\d\ddB 3ppb 42\dppm$", first);
        app.RunFor(12);
        Assert.NotEqual(first, Readings());

        app.Tap("Btn_Back");
        var last = Readings();
        app.RunFor(12);
        Assert.Equal(last, Readings());

        panel.SetLabelProperty(1);
        Assert.Matches(@"^23\.9℃ 62\.\d% 40\d\.\dppm$", Readings());
        panel.SetLabelProperty(0);
        Assert.Equal("Normal", Readings());

        // Joins only readings whose row is active, so a level change alters their number too:
        // seven at first, three on level 1, one on level 0.
        string Readings() =>
            string.Join(' ', panel.readings.Where(reading => reading.SceneObject.Parent!.Active).Select(reading => reading.Text));
    }
}
