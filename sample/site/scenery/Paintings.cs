/*
 * Renders illustrations at fixed pixel sizes, whose proportions set the height of the picture once
 * Modeller.Picture is given a width.
 */
using Dravun.Sample.Art;
using SkiaSharp;

namespace Dravun.Sample.Site;

/// <summary>The illustrations that hang in the house.</summary>
internal static class Paintings
{
    static readonly Subject[] Landscapes =
    [
        Subject.TeaFields, Subject.Lake, Subject.Blossom, Subject.Coast, Subject.Lanterns, Subject.RiceFields,
        Subject.Temple, Subject.Waterfall, Subject.Harbour, Subject.Bamboo, Subject.Railway,
    ];

    static readonly Subject[] Streets = [Subject.OldStreet, Subject.Market, Subject.Shop];

    /// <summary>
    /// The seed wraps round the eleven landscapes, so 12 picks Lake, but it also reaches the
    /// illustration itself. It must not be negative.
    /// </summary>
    public static SKBitmap Any(int seed) => new Illustration(Landscapes[seed % Landscapes.Length], seed).Render(512, 340);

    public static SKBitmap Mural() => new Illustration(Subject.Pagoda).Render(1024, 480);

    public static SKBitmap Film() => new Illustration(Subject.Lanterns).Render(960, 540);

    /// <summary>
    /// The index does not wrap and has to be 0 to 2.
    /// </summary>
    public static SKBitmap Street(int index) => new Illustration(Streets[index], index).Render(480, 360);
}
