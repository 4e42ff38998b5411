/*
 * Checks the static choices behind the panorama view: which panorama is nearest to a label, which
 * has the focus, and how far a fade has got. None of them needs a running app.
 */
namespace Dravun.Tests.Platform;

public sealed class PanoramaChoiceTests
{
    /// <summary>
    /// With the limit at 1.5, the 1 in the third case is too close to the label and is passed over;
    /// of the two equal 2s the earlier wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 3, 2 }, 0)]
    [InlineData(new[] { 4f, 3, 2 }, 2)]
    [InlineData(new[] { 4f, 1, 2, 2 }, 2)]
    [InlineData(new float[0], null)]
    public void TheNearestIsTheFirstUnlessOneFarEnoughFromTheLabelIsNearer(float[] distances, int? nearest)
    {
        List<Panorama> panoramas =
            [.. distances.Select((metres, id) => new Panorama { id = id, coordinate = Numbers.Text(metres) + ",0" })];
        Assert.Equal(nearest, TavrelPanorama.GetNearestPanoramaDistance(panoramas, new Label { coordinate = "0,0" }, 1.5f)?.id);
    }

    [Fact]
    public void TheFocusIsTheLastOneMarkedOrElseTheFirst()
    {
        List<Panorama> panoramas = [new() { id = 1 }, new() { id = 2, isfocus = true }, new() { id = 3, isfocus = true }];
        Assert.Equal(3, TavrelPanorama.GetFocusPanorama(panoramas)!.id);
        TavrelPanorama.SetFocusPoint(panoramas, 2);
        Assert.Equal(2, TavrelPanorama.GetFocusPanorama(panoramas)!.id);
        // No panorama has id 99, so the call only clears the marks and the focus falls back to the
        // first.
        TavrelPanorama.SetFocusPoint(panoramas, 99);
        Assert.Equal(1, TavrelPanorama.GetFocusPanorama(panoramas)!.id);
        Assert.Null(TavrelPanorama.GetFocusPanorama([]));
    }

    /// <summary>
    /// The shares fit 0.5 to the power of elapsed / seconds: half the time gives 0.7071 and the
    /// full time 0.5. A fade of zero length gives 1 instead of dividing zero by zero.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 0.7071f)]
    [InlineData(2, 2, 0.5f)]
    [InlineData(0, 0, 1)]
    public void AFadeEasesOut(float elapsed, float seconds, float share) =>
        Assert.Equal(share, TavrelPanorama.Blend(elapsed, seconds), 0.0001);
}
