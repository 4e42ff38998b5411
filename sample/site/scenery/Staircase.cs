/*
 * Models the flight between the two floors, climbing from east to west, with the edges of its
 * opening and the railings. It works from ground level, so no floor placement may be active.
 */
using System.Numerics;
using static Dravun.Sample.Site.Paints;

namespace Dravun.Sample.Site;

internal static class Staircase
{
    const int Steps = 18;
    const float RailHeight = 0.95f;
    const float SlabMetres = House.StoreyHeight - House.CeilingHeight;

    public static void Build(Modeller model, Area stairs)
    {
        model.Section = "staircase";
        var (tread, rise) = (stairs.Width / Steps, House.StoreyHeight / Steps);
        for (var step = 1; step <= Steps; step++)
        {
            var x = stairs.East - (step - 0.5f) * tread;
            model.Box(x, 0, stairs.Middle.Y, tread, step * rise - 0.04f, stairs.Depth, Cream);
            // The oak tread is flush at the back and overhangs the step by 0.03 on the east, the
            // side one climbs from.
            model.Box(x + 0.015f, step * rise - 0.04f, stairs.Middle.Y, tread + 0.03f, 0.04f, stairs.Depth, Oak);
        }

        foreach (var side in Wall.Around(stairs))
            Interior.Band(model, side, House.CeilingHeight, House.CeilingHeight + SlabMetres, White, White);

        var top = new Vector3(stairs.West, House.StoreyHeight, stairs.South);
        var corner = top with { X = stairs.East };
        // One sloping rail follows the flight; two level ones guard the south and east edges
        // upstairs.
        Railing(model, corner with { Y = rise }, top);
        Railing(model, top, corner);
        Railing(model, corner, corner with { Z = stairs.North });
    }

    static void Railing(Modeller model, Vector3 from, Vector3 to)
    {
        var up = RailHeight * Vector3.UnitY;
        model.Rod(0.04f, Walnut, from + up, to + up);
        // Rounding down keeps posts at least 0.45 apart: 4 metres gives 8 gaps and 9 posts. A
        // shorter run than 0.45 would leave no gap to divide by.
        var posts = (int)(Vector3.Distance(from, to) / 0.45f);
        for (var post = 0; post <= posts; post++)
        {
            var foot = Vector3.Lerp(from, to, (float)post / posts);
            model.Box(foot.X, foot.Y - 0.1f, foot.Z, 0.035f, RailHeight + 0.1f, 0.035f, Slate);
        }
    }
}
