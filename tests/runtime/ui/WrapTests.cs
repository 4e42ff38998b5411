namespace Dravun.Tests.Runtime;

public sealed class WrapTests : IDisposable
{
    const float UnitsPerPixel = Canvas.ReferenceWidth / Screen.ShortSide;

    readonly TestRuntime runtime = TestRuntime.Start();

    public void Dispose() => runtime.Dispose();

    // Two items fill the first line of 1,000 units and the third goes on in a second; the short one stands in the middle of
    // its line's height.
    [Theory]
    [InlineData(Align.Stretch, new float[] { 0, 424, 0 })]
    [InlineData(Align.Centre, new float[] { 88, 512, 400 })]
    [InlineData(Align.End, new float[] { 176, 600, 800 })]
    public void ALineStandsToTheSideTheWrapIsAlignedToAndItsItemsInItsMiddle(Align side, float[] lefts)
    {
        var wrap = Wrap(Area().Size(400, 100), Area().Size(400, 60), Area().Size(200, 100))
            .Width(1000).Aligned(Align.Start, Align.Start).AlignItems(side, Align.Centre);
        Overlay("Test", OverlayOrder.Page, wrap).PlaceUnder(null);
        runtime.Step();

        var box = wrap.Rect.WorldBounds;
        var items = wrap.Children.Select(item => item.Rect.WorldBounds).ToList();
        Assert.Equal(lefts, items.Select(item => MathF.Round((item.X - box.X) * UnitsPerPixel)));
        Assert.Equal([0, 20, 124], items.Select(item => MathF.Round((box.Max.Y - item.Max.Y) * UnitsPerPixel)));
        Assert.Equal(224, MathF.Round(box.Height * UnitsPerPixel));
    }
}
