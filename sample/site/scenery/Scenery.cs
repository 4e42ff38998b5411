/*
 * Runs the builders over one shared modeller and returns the surfaces it gathered; a floor's
 * placement ends with its loop pass, so the stairs, exterior, grounds and horizon are modelled
 * from the origin.
 */
namespace Dravun.Sample.Site;

/// <summary>Everything that can be seen in the place, as triangles.</summary>
internal static class Scenery
{
    public static IReadOnlyList<Surface> Build()
    {
        var modeller = new Modeller();
        foreach (var floor in Place.Current.House.Floors)
        {
            using var placed = modeller.At(0, floor.Elevation, 0);
            Interior.Build(modeller, floor);
            Furnishing.Build(modeller, floor);
        }

        Staircase.Build(modeller, Place.Current.House.Stairs);
        Exterior.Build(modeller, Place.Current.House);
        Grounds.Build(modeller, Place.Current.Park);
        Horizon.Build(modeller);
        return modeller.Surfaces;
    }
}
