/*
 * Builds the large outdoor models by adding boxes, drums, turned profiles and rods to the Modeller
 * passed in. The table in ByName picks one of these methods by shape name; they do not depend on
 * each other's order and keep their results only in the model. Roofs, legs and the wheel's axle
 * come from the shared helpers. A placement from model.At lasts until it is disposed, so the scope
 * of its using decides which parts it moves.
 */
using System.Numerics;
using static Dravun.Sample.Site.Paints;

namespace Dravun.Sample.Site;

internal static partial class Shapes
{
    static void Gate(Modeller model)
    {
        var board = Signs.Name(Place.Current.Park.Name, Ink.ToSkia(), Gold.ToSkia());
        model.Box(0, 3.5f, 0, 6.6f, 0.3f, 0.4f, Red);
        model.Box(0, 4.7f, 0, 7, 0.3f, 0.5f, Red);
        foreach (var side in BothSides)
        {
            model.Box(side * 2.7f, 0, 0, 0.9f, 0.7f, 0.9f, Stone);
            model.Drum(side * 2.7f, 0.7f, 0, 0.26f, 4.2f, Red);
            Lantern(model, side * 1.8f, 3.1f, 0, Gold);
            using (model.At(side * 2.5f, 0, 0))
            {
                Roof(model, 5, 1.5f, 1, Slate);
            }

            // Side -1 gives a yaw of 0 and side 1 gives 180, so the same board is hung on the
            // front and the back. The roof's placement has already ended here; otherwise the board
            // would move out to the pillar.
            using var face = model.At(0, 0, 0, yaw: 90 + side * 90);
            model.Framed(0, 4.25f, 0.1f, 2.4f, board, Gold);
        }

        Roof(model, 5.3f, 1.9f, 1.4f, Slate);
    }

    static void StoneLantern(Modeller model)
    {
        model.Shadow(2.6f, 2.6f);
        // The list holds pairs of radius and height from the bottom up. It ends at radius 0 and
        // height 1.5, which closes the top just where the light stands.
        model.Turned(
            0, 0, 0, Stone, [0.65f, 0, 0.6f, 0.25f, 0.22f, 0.4f, 0.2f, 1.2f, 0.55f, 1.4f, 0.55f, 1.5f, 0, 1.5f], sides: 6);
        model.Drum(0, 1.5f, 0, 0.32f, 0.45f, Gold.Lit(1.2f), sides: 6);
        Roof(model, 1.95f, 0.7f, 0.55f, Stone.Lit(0.85f), sides: 6);
        model.Ball(0, 2.55f, 0, 0.12f, Stone);
    }

    static void Pagoda(Modeller model)
    {
        const float Storey = 2.7f;
        model.Box(0, 0, 0, 7, 0.5f, 7, Stone);
        for (var tier = 0; tier < 4; tier++)
        {
            // Storeys shrink as they rise: tier 0 starts at 0.5 and is 5 wide, tier 3 starts at
            // 8.6 and is 2.45 wide.
            var (y, side) = (0.5f + tier * Storey, 5 - tier * 0.85f);
            model.Box(0, y, 0, side, Storey, side, Red);
            // This box and the next cross inside the storey and stand 0.05 out of the walls, so
            // two boxes make four windows.
            model.Box(0, y + 0.5f, 0, side * 0.26f, 1.2f, side + 0.1f, Gold);
            model.Box(0, y + 0.5f, 0, side + 0.1f, 1.2f, side * 0.26f, Gold);
            Roof(model, y + Storey - 0.6f, side / 2 + 1.2f, 1.9f, Slate);
        }

        // The top roof starts at 10.7 and peaks at 12.6; the finial starts at 12.2 so that its
        // foot is sunk in the roof.
        model.Turned(0, 4 * Storey + 1.4f, 0, Gold, [0.3f, 0, 0.1f, 0.5f, 0.28f, 0.8f, 0, 1.8f], sides: 8);
    }

    static void Pavilion(Modeller model)
    {
        model.Drum(0, -0.1f, 0, 3.2f, 0.3f, Stone, sides: 6);
        for (var pillar = 0; pillar < 6; pillar++)
        {
            // The half step puts pillars at 30, 90, 150 degrees and so on, which leaves a gap, not
            // a pillar, in the middle of the +z side.
            var (sin, cos) = float.SinCosPi((pillar + 0.5f) / 3);
            model.Drum(sin * 2.6f, 0.2f, cos * 2.6f, 0.14f, 2.9f, Red);
        }

        Roof(model, 3, 3.3f, 2.2f, Teal, sides: 6);
        model.Ball(0, 5.3f, 0, 0.25f, Gold);
        using var placed = model.At(0, 0.2f, 0);
        TeaTable(model);
    }

    static void Bridge(Modeller model)
    {
        const int Spans = 20;
        const float SpanMetres = 1.5f;
        // The deck is 30 metres long, from z -15 to 15, and rises from 0.08 at the ends to 0.53 at
        // span 10. The cast keeps the division from being a whole-number one, and Spans must stay
        // even for the bridge to be centred.
        static Vector3 Deck(int span, float x) =>
            new(x, 0.08f + 0.45f * float.SinPi((float)span / Spans), (span - Spans / 2) * SpanMetres);
        for (var span = 0; span < Spans; span++)
        {
            model.Face(
                Deck(span, -1.6f), Deck(span + 1, -1.6f), Deck(span + 1, 1.6f), Deck(span, 1.6f), Oak.Lit(1 + span % 2 * 0.07f));
            foreach (var side in BothSides)
            {
                var (from, to) = (Deck(span, side * 1.6f), Deck(span + 1, side * 1.6f));
                // The post starts at the ground, so its height includes the deck's rise and its
                // top stays 1.05 above the deck.
                model.Box(from.X, 0, from.Z, 0.16f, from.Y + 1.05f, 0.16f, Red);
                model.Rod(0.06f, Red, from + 0.85f * Vector3.UnitY, to + 0.85f * Vector3.UnitY);
                model.Rod(0.1f, Red, from, to);
            }
        }
    }

    static void WaterWheel(Modeller model)
    {
        const int Paddles = 12;
        const float Radius = 2.1f;
        Legs(model, 0.3f, 2.3f, 1.6f, Walnut, 0.2f);
        Wheel(model, 0, 2.2f, 0, 0.25f, 1.3f, Walnut);
        for (var paddle = 0; paddle < Paddles; paddle++)
        {
            using var placed = model.At(0, 2.2f, 0, roll: paddle * 360f / Paddles);
            // The paddle reaches 2.2 from the hub, which is also the hub's height, so the lowest
            // one just touches the ground.
            model.Box(0, Radius - 0.5f, 0, 0.06f, 0.6f, 0.9f, Oak);
            foreach (var side in BothSides)
            {
                model.Box(0, 0, side * 0.45f, 0.08f, Radius, 0.06f, Walnut);
                // Twelve of these pieces close the rim: at its outer radius of 1.89 a side of a
                // twelve-sided ring is about 1.01 long. A new Radius or Paddles needs a new length
                // here.
                model.Box(0, Radius - 0.35f, side * 0.47f, 1.02f, 0.14f, 0.06f, Oak);
            }
        }
    }
}
