/*
 * Picks a story of three illustrations by seed and draws the film's picture at a given second.
 * Draw finds the current shot and, near its end, lays the next one over it; DrawShot applies the
 * slow zoom to both.
 */
using Dravun.Sample.Art;
using SkiaSharp;

namespace Dravun.Sample.Media;

/// <summary>The shots of a film: each drifts slowly closer and dissolves into the next.</summary>
sealed class Storyboard(int seed, int width, int height, float filmSeconds)
{
    const float ZoomPerShot = 0.12f;
    const float DissolveShare = 0.2f;

    static readonly Subject[][] Stories =
    [
        [Subject.TeaFields, Subject.Pagoda, Subject.Lanterns],
        [Subject.Lake, Subject.Waterfall, Subject.Coast],
        [Subject.OldStreet, Subject.TeaSet, Subject.Fireworks],
    ];

    /// <summary>
    /// The cast keeps the index from going negative: seed -1 becomes 4294967295 and picks story 0.
    /// </summary>
    readonly Subject[] shots = Stories[(uint)seed % Stories.Length];

    public void Draw(SKCanvas canvas, float seconds)
    {
        // In a 12-second film a shot lasts 4 seconds, so second 7 gives 1.75: shot 1, three
        // quarters through. Seconds must stay below filmSeconds, or the index passes the last
        // shot.
        var place = seconds / filmSeconds * shots.Length;
        var shot = (int)place;
        DrawShot(canvas, shot, place - shot, seconds);

        // Runs from 0 to 1 over the last fifth of a shot: at 1.9 it is 0.5. The last shot has
        // nothing to dissolve into.
        var dissolved = (place - shot - (1 - DissolveShare)) / DissolveShare;
        if (dissolved <= 0 || shot + 1 >= shots.Length)
            return;
        using var veil = new SKPaint { Color = SKColors.White.WithAlpha((byte)(dissolved * byte.MaxValue)) };
        // The layer fades the finished picture as a whole; fading each shape would let those
        // behind it show through.
        canvas.SaveLayer(veil);
        DrawShot(canvas, shot + 1, place - shot - 1, seconds);
        canvas.Restore();
    }

    void DrawShot(SKCanvas canvas, int shot, float progress, float seconds)
    {
        // The next shot enters the dissolve at progress -0.2, hence the added share: its zoom
        // starts at 1, never uncovers the frame's edges, and runs on without a jump when the shot
        // becomes the current one.
        var zoom = 1 + ZoomPerShot * (progress + DissolveShare);
        canvas.Save();
        canvas.Scale(zoom, zoom, width / 2f, height / 2f);
        new Illustration(shots[shot], seed).Draw(canvas, SKRect.Create(width, height), seconds);
        canvas.Restore();
    }
}
