using Dravun.Desktop;
using SkiaSharp;

namespace Dravun.Tests.Desktop;

public class DevicePanelTests
{
    [Fact]
    public void ItOpensByKeyOrFromTheApplicationAndAClickOnThePlanMovesThePhone()
    {
        using var host = TestRuntime.StartWithSample();
        var panel = Surround.Panel!;
        Device.Permissions.OpenSettings();
        using var surface = SKSurface.Create(new SKImageInfo((int)panel.Size.X, (int)panel.Size.Y));
        panel.Paint(surface.Canvas, panel.Size);

        // North-west of the plan's middle, which is the middle of the house.
        panel.OnPointer(TouchPhase.Began, new Vector2(140, 170));
        var at = host.Phone.Walker.Position;
        Assert.Equal("tea-hall", Dravun.Sample.Site.Place.Current.House.Floors[0].RoomAt(at.X, at.Z).Id);

        // The key works in the middle of typing too.
        Overlay("Form", OverlayOrder.Page, Field("").Bind(out InputField field)).PlaceUnder(null);
        field.Focus();
        host.PressKeys(Key.F1);
        Assert.Equal(Vector2.Zero, panel.Size);
    }

    [Fact]
    public void TheScreenFollowsThePhoneUnlessTheApplicationFixesIt()
    {
        using var host = TestRuntime.Start();
        Device.Orientation.Fixed = ScreenOrientation.Portrait;
        host.Phone.Orientation.Held = ScreenOrientation.LandscapeLeft;
        Assert.False(Screen.IsLandscape);

        Device.Orientation.Fixed = null;
        Assert.True(Screen.IsLandscape);
    }
}
