using Vusk.Tavrel.Foundation;
using Vusk.Tavrel.Interaction;

namespace Dravun.Benchmarks;

static class ScratchCard
{
    const int PaintSide = 1024;
    const int Brush = 50;

    /// <summary>A finger rubs the sample's first scratch card, its paint picture made 1024 texels square, round and round.</summary>
    public static Readings Rub()
    {
        using var app = BenchApp.AtHome();
        app.OpenProject(BenchApp.SampleProject, out var core);
        var sample = TavrelInteract.interacts!.Find(record => record.scratchCard is not null)!.scratchCard!;
        var record = new Interact.ScratchCard
        {
            image_back = sample.image_back,
            image_paint = sample.image_paint.Replace("900-600", $"{PaintSide}-{PaintSide}", StringComparison.Ordinal),
            image_front = sample.image_front,
            brush_size = Brush,
            paint_rate = 100,
        };
        var card = core.interactManager.tavrelScratchCard!;
        card.Init(record, null, null, null, null, null);
        app.RunUntil(() => card.MyTex?.Width == PaintSide);
        app.RunUntil(() => !Engine.HasPendingWork);

        var area = card.Img_Paint!.Rect.WorldBounds;
        Input.Send(new InputEvent.FingerDown(0, At(area, 0)));
        var readings = app.TimeFrames("scratch", angle => Input.Send(new InputEvent.FingerMove(0, At(area, angle))));
        Input.Send(new InputEvent.FingerUp(0, At(area, 0)));
        BenchmarkException.ThrowUnless(card.colorA > 0 && !card.isEndEraser, "The card was not rubbed.");
        return readings;
    }

    // A figure of eight over most of the picture, so that each frame's stroke finds paint left on part of its way.
    static Vector2 At(Rect area, float angle) =>
        area.Centre + area.Size * 0.4f * new Vector2(MathF.Sin(angle), MathF.Sin(2 * angle) / 2);
}
