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

        runtime.Tap("Row 39");
        runtime.Tap("Row 3");
        scrim.Show();

        Assert.Contains("Scrim covers it", Assert.Throws<XunitException>(() => runtime.Tap("Row 3")).Message);
        Assert.Equal([39, 3], tapped);
    }

    [Fact]
    public void TextsBehindAPageAreNotShownAndTypingReplacesAFieldsText()
    {
        using var runtime = TestRuntime.Start();
        Overlay("Scene", OverlayOrder.Page, Page(Body("Behind")), Page(Field("Name").Bind(out InputField field)))
            .PlaceUnder(null);

        runtime.Type("Name", "old");
        runtime.Type("Field", "小嵐");

        Assert.Equal("小嵐", field.Text);
        Assert.Equal(["小嵐"], runtime.Texts);
    }

    [Fact]
    public void AnErrorThatWasNotAllowedFailsTheTest()
    {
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
        TavrelNetworking.login = new Login();
        TavrelNetworking.isDebug = true;

        runtime.Restart();

        Assert.Null(TavrelNetworking.login);
        Assert.False(TavrelNetworking.isDebug);
    }
}
