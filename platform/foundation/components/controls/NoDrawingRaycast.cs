using SkiaSharp;

namespace Vusk.Tavrel.Foundation;

/// <summary>An invisible touch area.</summary>
public sealed class NoDrawingRaycast : Graphic
{
    public NoDrawingRaycast() => TakesHits = true;

    public override void Paint(SKCanvas surface, SKRect bounds, float alpha)
    {
    }
}
