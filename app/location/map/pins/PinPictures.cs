/*
 * Paints the round pin pictures and keeps them for reuse. A pin asks Of for its category and
 * selection state; the first request paints the texture and later ones get the same object. Pins
 * therefore must not destroy what they receive: OnDestroy frees all of it together.
 */
using SkiaSharp;

namespace Dravun.Location;

/// <summary>The pins' pictures, each painted once and shared by all pins that look alike.</summary>
public sealed class PinPictures : Component
{
    /// <summary>A picture's side on the screen, with its shadow.</summary>
    public const float SidePixels = 60;

    public const float SelectedScale = 1.45f;

    /// <summary>
    /// Three times SidePixels, so a selected pin, at 60 x 1.45 = 87, still shows a picture scaled
    /// down and not up.
    /// </summary>
    const int Side = 180;
    const float RimRadius = 76;
    const float RimWidth = 9;
    const float IconSide = 84;
    const float ShadowBlur = 4;

    /// <summary>
    /// SpotCategory is a record, so keys match by value.
    /// </summary>
    readonly Dictionary<(SpotCategory, bool), Texture> painted = [];

    /// <summary>A selected pin has its colours the other way round.</summary>
    public Texture Of(SpotCategory category, bool isSelected)
    {
        if (!painted.TryGetValue((category, isSelected), out var picture))
        {
            var (ground, ink) = isSelected ? (Theme.Card, category.Color) : (category.Color, Theme.OnColor);
            painted[(category, isSelected)] = picture = Paint(category.Icon, ground, ink);
        }

        return picture;
    }

    protected override void OnDestroy()
    {
        foreach (var picture in painted.Values)
            picture.DestroyNow();
    }

    static Texture Paint(Icons icon, Color ground, Color ink)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
        var canvas = surface.Canvas;
        canvas.Translate(Side / 2f, Side / 2f);
        var shadow = Shapes.Fill(Theme.Scrim);
        shadow.MaskFilter = blur;
        // The shadow reaches 4 + 74 = 78 below the centre. The remaining 12 up to the edge at 90
        // is room for the blur.
        canvas.DrawCircle(0, ShadowBlur, RimRadius - ShadowBlur / 2, shadow);
        canvas.DrawCircle(0, 0, RimRadius, Shapes.Fill(ink));
        // Covers all but the outer 9 of the ink disc, which stays as the rim.
        canvas.DrawCircle(0, 0, RimRadius - RimWidth, Shapes.Fill(ground));
        IconView.Draw(canvas, icon, SKRect.Create(-IconSide / 2, -IconSide / 2, IconSide, IconSide), Shapes.Fill(ink));
        return new Texture(surface.Snapshot());
    }
}
