/*
 * Checks the test host and the Coverage helper against small scenes built in place, without the
 * application. A test starts a runtime, builds overlays or sets state, drives the host, then
 * compares what it reports with exact texts. The runtime must be disposed even when an assertion
 * fails, hence the using declarations.
 */
using Xunit.Sdk;

namespace Dravun.Tests.Support;

// A host that misses these faults would let every journey pass.
public class TestHostTests
{
    [Fact]
    public void ATapScrollsToItsTargetButNeverGoesThroughACover()
    {
        using var runtime = TestRuntime.Start();
        List<int> tapped = [];
        SceneObject[] rows = [.. Enumerable.Range(0, 40).Select(row => ListRow(null, $"Row {row}", () => tapped.Add(row)))];
        Overlay("Scene", OverlayOrder.Page, Page(Scroll(Column(rows))), Scrim().Hidden().Bind(out SceneObject scrim))
            .PlaceUnder(null);

        // Row 39 is near the end of the list and Row 3 near its top, so the two taps need
        // scrolling in opposite directions.
        runtime.Tap("Row 39");
        runtime.Tap("Row 3");
        scrim.Show();

        Assert.Contains("Scrim covers it", Assert.Throws<XunitException>(() => runtime.Tap("Row 3")).Message);
        // A tap that leaked through the scrim would make this 39, 3, 3.
        Assert.Equal([39, 3], tapped);
    }

    [Fact]
    public void TextsBehindAPageAreNotShownAndTypingReplacesAFieldsText()
    {
        using var runtime = TestRuntime.Start();
        Overlay("Scene", OverlayOrder.Page, Page(Body("Behind")), Page(Field("Name").Bind(out InputField field)))
            .PlaceUnder(null);

        runtime.Type("Name", "old");
        // Both names reach the same input, which must end with the second text alone, not with
        // "old" before it.
        runtime.Type("Field", "小嵐");

        Assert.Equal("小嵐", field.Text);
        Assert.Equal(["小嵐"], runtime.Texts);
    }

    [Fact]
    public void AnErrorThatWasNotAllowedFailsTheTest()
    {
        // No using here: Dispose is the call under test, and it throws.
        var runtime = TestRuntime.Start();
        runtime.AllowErrors("foreseen");
        Log.Error("foreseen trouble");
        Log.Error("a surprise");

        Assert.Equal("Errors were logged:\na surprise", Assert.Throws<XunitException>(runtime.Dispose).Message);
    }

    [Fact]
    public void ARestartForgetsThePlatformsStatics()
    {
        using var runtime = TestRuntime.Start();
        // Both values differ from those expected after the restart, so the test cannot pass unless
        // they are reset.
        TavrelNetworking.login = new Login();
        TavrelNetworking.isDebug = true;

        runtime.Restart();

        Assert.Null(TavrelNetworking.login);
        Assert.False(TavrelNetworking.isDebug);
    }
}

public class CoverageTests
{
    [Fact]
    public void AControlOverAHeadingIsReportedOnlyWhenDrawnAboveIt()
    {
        using var runtime = TestRuntime.Start();
        Overlay("Scene", OverlayOrder.Page,
            Stack(Strong("Guides")).Bind(out SceneObject strip).Aligned(Align.Start, Align.Start),
            RoundButton(Icons.VirtualReality).Named("VRToggle").Aligned(Align.Start, Align.Start),
            Chip("Coupons").Aligned(Align.End, Align.End))
            .PlaceUnder(null);
        // Shares the bottom corner with the Coupons chip, but in an overlay of a higher order.
        Overlay("Above", OverlayOrder.Panel, RoundButton(Icons.Magnify).Named("Search").Aligned(Align.End, Align.End)).PlaceUnder(null);
        runtime.Step();

        var controls = Coverage.Controls(SceneObject.All().Where(node => node.Get<Canvas>() is not null));
        var heading = Coverage.Of(strip, "Guides heading")!;

        Assert.Equal(["VRToggle covers Guides heading"], Coverage.Overlaps(controls, [heading]));
        Assert.Equal(["Search covers Coupons"], Coverage.Overlaps(controls, controls.Where(piece => piece.Name == "Coupons")));
        // The same boxes with the roles swapped: the heading overlaps VRToggle but is drawn
        // beneath it, so nothing is reported.
        Assert.Empty(Coverage.Overlaps([heading], controls));
    }

    [Fact]
    public void ATextIsCutWhenItsBoxOrTheScreenLeavesSomeOfItOut()
    {
        using var runtime = TestRuntime.Start();
        Overlay("Scene", OverlayOrder.Page, Column(
                Body("A heading that is far too long for its narrow box").Lines(1).Width(300),
                Body("Whole"),
                Body("Over the edge of the screen").Width(2 * Canvas.ReferenceWidth)).AlignItems(Align.Start))
            .PlaceUnder(null);
        runtime.Step();

        // Faults quote the first 24 characters of a text, then an ellipsis. "Whole" fits, so it
        // adds no line.
        Assert.Equal(
            ["\"A heading that is far to…\" is cut short to its box", "\"Over the edge of the scr…\" runs off the screen"],
            Coverage.CutTexts(SceneObject.All().Where(node => node.Name == "Scene")));
    }
}
