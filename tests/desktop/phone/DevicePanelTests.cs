/*
 * Checks the panel of phone controls beside the application's screen, and the orientation that the
 * simulated phone passes on. No window is needed: a test paints the panel on an off-screen
 * surface, which brings its click targets up to date, and then sends pointer or wheel events
 * straight to it. Results are read from host.Phone or Screen.
 */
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
        // Opening the settings opens the panel, which gives it the size that the surface below
        // needs.
        Device.Permissions.OpenSettings();
        using var surface = SKSurface.Create(new SKImageInfo((int)panel.Size.X, (int)panel.Size.Y));
        panel.Paint(surface.Canvas, panel.Size);

        // North-west of the plan's middle, which is the middle of the house.
        panel.OnPointer(TouchPhase.Began, new Vector2(140, 170));
        var at = host.Phone.Walker.Position;
        Assert.Equal("tea-hall", Dravun.Sample.Site.Place.Current.House.Floors[0].RoomAt(at.X, at.Z).Id);

        // The key works in the middle of typing too.
        Overlay("Form", OverlayOrder.Page, Field("").Bind(out InputField field)).PlaceUnder(null);
        // Focus is in a text field, so F1 must reach the panel past it. A closed panel has a size
        // of zero.
        field.Focus();
        host.PressKeys(Key.F1);
        Assert.Equal(Vector2.Zero, panel.Size);
    }

    [Fact]
    public void ThePanelTakesThePhonesHeightAndItsLastRowIsScrolledToAndClicked()
    {
        using var host = TestRuntime.StartWithSample();
        var panel = (DevicePanel)Surround.Panel!;
        panel.IsOpen = true;
        var beside = WindowLayout.ContentSize(Screen.Size, panel.Size);
        // The open panel may take width from the application but no height, so the height equals
        // that of a layout without a panel.
        Assert.Equal(WindowLayout.ContentSize(Screen.Size, Vector2.Zero).Y, beside.Y);

        // The last row that a click operates is the last permission, below the beacons and out of sight at first.
        var size = panel.Size with { Y = beside.Y };
        Paint(panel, size);
        Assert.True(panel.Targets[^1].Area.Bottom > size.Y);
        // The count only has to be enough to reach the end of the rows, where the last one must
        // lie wholly above the lower edge.
        for (var notch = 0; notch < 100; notch++)
            panel.OnWheel(-1);
        // Painted again because the targets' areas still describe the rows before scrolling.
        Paint(panel, size);

        var last = panel.Targets[^1].Area;
        Assert.True(last.Bottom <= size.Y, $"The last row ends at {last.Bottom}, below the panel's {size.Y}.");
        // Only a change is checked, so the test does not depend on the order in which clicks step
        // through the states.
        var before = host.Phone.Permissions.StateOf(Permission.Notifications);
        panel.OnPointer(TouchPhase.Began, new Vector2(last.MidX, last.MidY));
        Assert.NotEqual(before, host.Phone.Permissions.StateOf(Permission.Notifications));
    }

    /// <summary>
    /// The picture is thrown away; what the tests use is the list of targets that painting leaves
    /// in the panel.
    /// </summary>
    static void Paint(DevicePanel panel, Vector2 size)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        panel.Paint(surface.Canvas, size);
    }

    [Fact]
    public void TheScreenFollowsThePhoneUnlessTheApplicationFixesIt()
    {
        using var host = TestRuntime.Start();
        Device.Orientation.Fixed = ScreenOrientation.Portrait;
        host.Phone.Orientation.Held = ScreenOrientation.LandscapeLeft;
        Assert.False(Screen.IsLandscape);

        // Held is not set again: the phone's own position was kept while the fixed orientation
        // overrode it, and takes effect once that is cleared.
        Device.Orientation.Fixed = null;
        Assert.True(Screen.IsLandscape);
    }
}
