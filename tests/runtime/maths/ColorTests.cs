/*
 * Checks the conversion from hue, saturation and value to red, green and blue, with and without
 * high range.
 */
namespace Dravun.Tests.Runtime;

public sealed class ColorTests
{
    /// <summary>
    /// Hue 0.75 is 4.5 sixths of the circle, halfway from blue to magenta, so red is half of blue.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1, 0, 0)]
    [InlineData(1 / 3f, 1, 1, 0, 1, 0)]
    [InlineData(0.75f, 1, 0.5f, 0.25f, 0, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.8f, 0.4f, 0.8f, 0.8f)]
    [InlineData(1, 1, 0.45f, 0.45f, 0, 0)]
    [InlineData(0.1f, 0, 0.3f, 0.3f, 0.3f, 0.3f)]
    public void HueSaturationAndValueGiveTheirChannels(float h, float s, float v, float r, float g, float b)
    {
        var color = Color.FromHsv(h, s, v);
        Assert.Equal((r, g, b, 1f), (MathF.Round(color.R, 4), MathF.Round(color.G, 4), MathF.Round(color.B, 4), color.A));
    }

    [Fact]
    public void AValueAboveOneIsKeptOnlyInHighRange()
    {
        Assert.Equal(new Color(2, 0, 0), Color.FromHsv(0, 1, 2));
        Assert.Equal(new Color(1, 0, 0), Color.FromHsv(0, 1, 2, hdr: false));
    }
}
