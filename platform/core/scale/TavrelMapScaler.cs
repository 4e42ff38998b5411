namespace Vusk.Tavrel.Core;

/// <summary>The 2D view's scale bar: a round distance, drawn between 100 and 250 canvas units long.</summary>
public sealed class TavrelMapScaler : Component
{
    const double ShortestBarUnits = 100;
    const double MostUnitsPerMetre = 200_000;
    const float SmallestCameraSize = 0.01f;

    /// <summary>From this distance up, a zoom exactly on a step's edge keeps the distance that is shown.</summary>
    const double OpenEdgeMetres = 1000;

    static readonly double[] SeriesMetres =
        [0.001, 0.002, 0.005, 0.01, 0.02, 0.05, 0.1, 0.2, 0.5, 1, 2, 5, 10, 20, 50, 100, 200, 500, 1000, 2000, 5000, 10000];

    public TextView meterText = null!;
    public Camera? main_Camera;

    /// <summary>The distance that the bar stands for, in metres.</summary>
    public double size = 0.2;

    double shownUnitsPerMetre;

    public string MeterTexting() => size switch
    {
        >= 1_000_000 => $"{(long)(size / 1_000_000)}Mm",
        >= 1000 => $"{(long)(size / 1000)}km",
        >= 1 => $"{(long)size}m",
        >= 0.01 => $"{(long)(size * 100)}cm",
        < 0.01 => $"{(long)(size * 1000)}mm",
        _ => $"{size}",
    };

    /// <summary>The distance to show at a zoom; null when the present one stays.</summary>
    internal static double? DistanceAt(double unitsPerMetre)
    {
        if (unitsPerMetre >= MostUnitsPerMetre)
            return null;
        foreach (var metres in SeriesMetres)
        {
            var edge = ShortestBarUnits / metres;
            if (unitsPerMetre >= edge)
                return unitsPerMetre == edge && metres >= OpenEdgeMetres ? null : metres;
        }

        return null;
    }

    protected override void OnLateUpdate()
    {
        if (!main_Camera || main_Camera.OrthographicSize < SmallestCameraSize || SceneObject.Canvas is not { } canvas)
            return;
        var unitsPerMetre = canvas.SceneObject.Rect.Height / (2.0 * main_Camera.OrthographicSize);
        if (unitsPerMetre == shownUnitsPerMetre)
            return;

        shownUnitsPerMetre = unitsPerMetre;
        size = DistanceAt(unitsPerMetre) ?? size;
        SceneObject.Width((float)(unitsPerMetre * size));
        meterText.Text = MeterTexting();
    }
}
