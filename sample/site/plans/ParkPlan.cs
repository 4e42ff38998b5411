/*
 * Draws the park as a PNG seen from above, in metres from the park's own origin. Png works from
 * the ground up, because later shapes cover earlier ones: the pond, then kerbs and paving, then
 * trees, and the landmarks last so that no crown hides them. DrawLandmark chooses a symbol by the
 * landmark's shape.
 */
using System.Numerics;
using SkiaSharp;

namespace Dravun.Sample.Site;

/// <summary>The map picture of the park.</summary>
public static class ParkPlan
{
    const float ClearingMetres = 5;
    static readonly SKColor Paving = SKColor.Parse("#FBF7EE");
    static readonly SKColor Kerb = SKColor.Parse("#C9CFAE");

    public static byte[] Png()
    {
        var park = Place.Current.Park;
        using var plan = new PlanCanvas(Park.Frame, "#DCEACB");
        // Three ovals from large to small leave a rim of shore 1 m wide and a band of lighter
        // water round the deeper middle.
        plan.Oval(park.Pond.Grown(1), SKColor.Parse("#EFEAD3"));
        plan.Oval(park.Pond, SKColor.Parse("#A9D6E5"));
        plan.Oval(park.Pond.Grown(-4), SKColor.Parse("#9BCEE0"));
        // All kerbs are drawn before any paving, so that no kerb cuts across a junction. A path 2
        // m wide gets a kerb line of 2.6 m, of which 0.3 m shows on either side.
        DrawPaving(plan, park, 0.3f, Kerb);
        DrawPaving(plan, park, 0, Paving);
        foreach (var tree in park.Trees())
        {
            // Shadow to the south-east and highlight to the north-west: the light falls from the
            // upper left on the plan.
            plan.Disc(tree.At + new Vector2(0.4f, -0.4f), tree.Radius, SKColors.Black.WithAlpha(20));
            plan.Disc(tree.At, tree.Radius, SKColor.Parse(tree.Colour).WithAlpha(190));
            plan.Disc(tree.At + new Vector2(-0.4f, 0.4f), tree.Radius * 0.55f, SKColors.White.WithAlpha(36));
        }

        foreach (var landmark in park.Landmarks)
            DrawLandmark(plan, landmark);

        return plan.ToPng();
    }

    static void DrawPaving(PlanCanvas plan, Park park, float margin, SKColor colour)
    {
        plan.Disc(Vector2.Zero, ClearingMetres + margin, colour);
        foreach (var path in park.Paths)
            plan.Line(path.Curve(), path.Width + 2 * margin, colour);
    }

    static void DrawLandmark(PlanCanvas plan, Exhibit landmark)
    {
        var at = new Vector2(landmark.X, landmark.Z);
        // Vector2 has no Z, so Y holds the northward coordinate here.
        var spot = new Area(at.X, at.Y, at.X, at.Y);
        var red = SKColor.Parse("#C8553D");
        switch (landmark.Shape)
        {
            case "gate":
                plan.Line([at - 4 * Vector2.UnitX, at + 4 * Vector2.UnitX], 1.4f, red);
                break;
            case "bridge":
                // The narrower deck leaves 0.5 m of red along each side. Flat caps make both lines
                // end at the same place; round ones would add half of each width.
                plan.Line([at - 13 * Vector2.UnitY, at + 13 * Vector2.UnitY], 3.4f, red, SKStrokeCap.Butt);
                plan.Line([at - 13 * Vector2.UnitY, at + 13 * Vector2.UnitY], 2.4f, SKColor.Parse("#E7C9A0"), SKStrokeCap.Butt);
                break;
            case "camphor":
                plan.Disc(at, 6, SKColor.Parse("#5A9662"));
                break;
            case "tea-rows":
                for (var row = -3; row <= 3; row++)
                {
                    var middle = at + row * new Vector2(1.4f, -1.4f);
                    plan.Line([middle - new Vector2(5), middle + new Vector2(5)], 1.2f, SKColor.Parse("#6FA862"));
                }

                break;
            case "pagoda" or "pavilion":
                plan.Fill(spot.Grown(3.6f), Paving);
                plan.Fill(spot.Grown(2.8f), red);
                break;
            // A shape without a symbol of its own still gets a grey dot, so a new kind of landmark
            // is not lost from the plan.
            default:
                plan.Disc(at, 1.4f, SKColor.Parse("#9A938A"));
                break;
        }
    }
}
