/*
 * Puts the movable things of one floor into the model and hangs pictures where walls are free.
 * Build sets the section to the room a thing stands in, places the model there and leaves the form
 * to Shapes or Stand; Pictures comes last and looks for bare stretches of wall. Heights start at 0
 * and the floor's elevation is not added, so the caller must already have placed the model at the
 * right storey.
 */
using static Dravun.Sample.Site.Paints;

namespace Dravun.Sample.Site;

/// <summary>What stands in the rooms: exhibits with their name plates, poster stands and pictures on the outer walls.</summary>
internal static class Furnishing
{
    const float PictureClearanceMetres = 2.6f;

    public static void Build(Modeller model, Floor floor)
    {
        foreach (var exhibit in floor.Exhibits)
        {
            model.Section = floor.RoomAt(exhibit.X, exhibit.Z).Id;
            // The placement ends with each turn of the loop, so the next thing is not placed
            // relative to this one.
            using var placed = model.At(exhibit.X, 0, exhibit.Z, exhibit.Yaw);
            Shapes.Build(model, exhibit);
        }

        foreach (var poster in floor.Posters)
        {
            model.Section = floor.RoomAt(poster.X, poster.Z).Id;
            using var placed = model.At(poster.X, 0, poster.Z, poster.Yaw);
            Stand(model, poster);
        }

        // A floor may have no list of fixtures at all; null counts as empty here and in Pictures.
        foreach (var fixture in floor.Fixtures ?? [])
        {
            model.Section = floor.RoomAt(fixture.X, fixture.Z).Id;
            using var placed = model.At(fixture.X, 0, fixture.Z, fixture.Yaw);
            Shapes.Build(model, fixture);
        }

        foreach (var room in floor.Rooms.Where(room => room.Area.Depth > 5))
        {
            model.Section = room.Id;
            Pictures(model, floor, room);
        }
    }

    static void Stand(Modeller model, Poster poster)
    {
        // The board lies just behind the code, which whoever draws the site prints on it.
        const float BoardFront = -0.002f;
        model.Shadow(1.2f, 0.8f);
        model.Box(0, 0, -0.06f, 0.6f, 0.07f, 0.36f, Walnut);
        model.Box(0, 0.07f, -0.06f, 0.12f, 0.8f, 0.05f, Walnut);
        // Centred at eye height like the code itself, so a change of height must be made in both
        // places.
        model.Framed(0, House.EyeHeight, BoardFront, Signs.PosterWidthMetres, Signs.Poster(poster), Walnut, border: 0.025f);
    }

    static void Pictures(Modeller model, Floor floor, Room room)
    {
        // Shrinking the area by half a wall's thickness brings the line to the inner face of the
        // wall. Doors split a side, and only pieces longer than 3.5 m are kept.
        var bare = Wall.Around(room.Area.Grown(-House.WallThickness / 2))
            .SelectMany(side => side.Between(floor.Doors))
            .Where(wall => wall.Length > 3.5f);
        foreach (var wall in bare)
        {
            var middle = wall.At(wall.Length / 2);
            // Everything standing on the floor is tested, not just what is in this room. One thing
            // within 2.6 m of the middle is enough to leave the wall empty.
            var standing = floor.Exhibits.Select(e => (e.X, e.Z)).Concat(floor.Posters.Select(p => (p.X, p.Z)))
                .Concat((floor.Fixtures ?? []).Select(f => (f.X, f.Z)));
            if (standing.All(at => float.Hypot(at.X - middle.X, at.Z - middle.Y) > PictureClearanceMetres))
            {
                using var placed = Interior.Along(model, wall);
                // The seed depends only on floor and place, so a wall keeps its picture from one
                // build to the next: floor 2 with its middle at (5, -4) gives 200 + 23 = 223.
                var seed = floor.Number * 100 + (int)Math.Abs(middle.X * 7 + middle.Y * 3);
                model.Framed(-wall.Length / 2, 1.9f, 0.07f, 1.9f, Paintings.Any(seed), White);
            }
        }
    }
}
