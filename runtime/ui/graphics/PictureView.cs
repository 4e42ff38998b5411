/*
 * Draws a texture into its rectangle in one of two ways: as a single piece, cropped or fitted by
 * Fit, or as nine pieces when Slices is set. Without a usable texture, Paint falls back to a box
 * with an icon. While the view runs, it also repaints whenever the texture raises Changed. Watch
 * holds that one subscription, and the Texture setter, OnEnable and OnDisable move it.
 */
using SkiaSharp;

namespace Vusk.Runtime.UI;

public enum PictureFit { Cover, Contain, Stretch }

/// <summary>Shows a texture, multiplied by its colour. A missing or destroyed texture shows the placeholder, if any.</summary>
public sealed class PictureView : Graphic
{
    const float LargestPlaceholderIcon = 132;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    Texture? watched;

    public Texture? Texture
    {
        get;
        set
        {
            // A view that is not running holds no subscription; OnEnable takes it up from the
            // stored texture.
            if (SetLook(ref field, value))
                Watch(IsRunning ? value : null);
        }
    }

    public PictureFit Fit { get; set => SetLook(ref field, value); }

    public float Radius { get; set => SetLook(ref field, value); }

    /// <summary>The part of the texture to show, in shares of its size from the bottom left.</summary>
    public Rect Uv { get; set => SetLook(ref field, value); } = new(0, 0, 1, 1);

    public bool HasPlaceholder { get; set => SetLook(ref field, value); }

    /// <summary>
    /// Texture pixels at its left, bottom, right and top edges that keep their size, one canvas unit each, while the
    /// middle stretches: a frame that fits any box. Null stretches it all.
    /// </summary>
    public Vector4? Slices { get; set => SetLook(ref field, value); }

    public override void Paint(SKCanvas surface, SKRect bounds, float alpha)
    {
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        if (Texture)
        {
            Draw(surface, Texture, bounds, alpha);
        }
        else if (HasPlaceholder)
        {
            Shapes.Box(surface, bounds, Radius, Shapes.Fill(Theme.Line, alpha));
            var side = MathF.Min(LargestPlaceholderIcon, MathF.Min(bounds.Width, bounds.Height) * 0.4f);
            IconView.Draw(surface, MaterialIconKind.ImageOutline, Centred(bounds, side, side), Shapes.Fill(Theme.Muted, alpha / 3));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Watch(Texture);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Watch(null);
    }

    void Draw(SKCanvas surface, Texture texture, SKRect bounds, float alpha)
    {
        if (Slices is { } slices)
        {
            DrawSliced(surface, texture, bounds, slices, alpha);
            return;
        }
        // Uv counts from the bottom, image rows from the top, so y is turned over. Uv (0, 0.75, 1,
        // 0.25) of a texture 100 high gives top 0 and height 25, its top quarter.
        var source = SKRect.Create(
            Uv.X * texture.Width, (1 - Uv.Y - Uv.Height) * texture.Height, Uv.Width * texture.Width, Uv.Height * texture.Height);
        var (across, down) = (bounds.Width / source.Width, bounds.Height / source.Height);
        // Canvas units per texture pixel. For a 200 x 100 texture in a 100 x 100 box, across is
        // 0.5 and down is 1. Cover takes 1 and cuts the source to its middle 100 x 100; Contain
        // takes 0.5 and narrows the target to 100 x 50. Stretch changes neither and uses the scale
        // only to choose an image.
        var scale = Fit == PictureFit.Contain ? MathF.Min(across, down) : MathF.Max(across, down);
        if (Fit == PictureFit.Cover)
            source = Centred(source, bounds.Width / scale, bounds.Height / scale);
        else if (Fit == PictureFit.Contain)
            bounds = Centred(bounds, source.Width * scale, source.Height * scale);

        var matrix = surface.TotalMatrix;
        // The length of the transformed x axis gives the canvas scale under rotation too: at 90
        // degrees ScaleX is 0 and SkewY carries it.
        if (texture.ImageAt(scale * new Vector2(matrix.ScaleX, matrix.SkewY).Length()) is not { } image)
            return;
        // The image may differ in size from the texture, so the source is converted to its pixels:
        // with 512 for 1024, x 200 becomes 100.
        source = SKMatrix.CreateScale((float)image.Width / texture.Width, (float)image.Height / texture.Height).MapRect(source);

        var paint = Shapes.Fill(Color, alpha);
        // The tint leaves out alpha, which the paint already carries; for white no filter is
        // needed.
        using var tint = Color.WithAlpha(1) == Color.White
            ? null
            : SKColorFilter.CreateBlendMode(Color.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        paint.ColorFilter = tint;
        surface.Save();
        if (Radius > 0)
            Shapes.Clip(surface, bounds, Radius);
        surface.DrawImage(image, source, bounds, Smooth, paint);
        surface.Restore();
    }

    /// <summary>
    /// Cuts image and box at four x and four y positions and draws the cells between them. Uv, Fit
    /// and Radius play no part here.
    /// </summary>
    void DrawSliced(SKCanvas surface, Texture texture, SKRect bounds, Vector4 slices, float alpha)
    {
        if (texture.Image is not { } image)
            return;
        var (left, bottom, right, top) = (Edge(slices.X), Edge(slices.Y), Edge(slices.Z), Edge(slices.W));

        // The edges give way, in proportion, to a box narrower than they are.
        var (across, down) = (Shrink(bounds.Width, left + right), Shrink(bounds.Height, top + bottom));
        float[] fromX = [0, left, image.Width - right, image.Width];
        float[] fromY = [0, top, image.Height - bottom, image.Height];
        float[] toX = [bounds.Left, bounds.Left + left * across, bounds.Right - right * across, bounds.Right];
        float[] toY = [bounds.Top, bounds.Top + top * down, bounds.Bottom - bottom * down, bounds.Bottom];
        var paint = Shapes.Fill(Color, alpha);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                var target = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (source.Width > 0 && source.Height > 0 && target.Width > 0 && target.Height > 0)
                    surface.DrawImage(image, source, target, Smooth, paint);
            }
        }

        // The limit leaves at least one pixel of middle between opposite edges: a 9-pixel image
        // allows 4 + 4.
        int Edge(float pixels) => Math.Clamp((int)MathF.Round(pixels), 0, (Math.Min(image.Width, image.Height) - 1) / 2);

        // Edges of 20 and 20 in a room of 30 shrink by 0.75 to 15 each; the middle is then empty
        // and the loop skips it.
        static float Shrink(float room, float edges) => edges > room && edges > 0 ? room / edges : 1;
    }

    /// <summary>
    /// The setter has already replaced Texture when this runs, so the old one is remembered in
    /// watched. Unsubscribing first keeps a repeated call with the same texture down to one
    /// handler.
    /// </summary>
    void Watch(Texture? texture)
    {
        watched?.Changed -= SceneObject.Repaint;
        watched = texture;
        watched?.Changed += SceneObject.Repaint;
    }

    static SKRect Centred(SKRect around, float width, float height) =>
        SKRect.Create(around.MidX - width / 2, around.MidY - height / 2, width, height);
}
