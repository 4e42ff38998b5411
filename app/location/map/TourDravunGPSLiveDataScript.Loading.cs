/*
 * Turns each cached spot into a pin, a category row and a search row. OnLoad reads the cache,
 * PlaceOf works out which coordinate is which, and AddSpot fills the one pin template and makes
 * all three from it. The second half later finds the pins among the map's markers, so they have to
 * be created there.
 */
namespace Dravun.Location;

public sealed partial class TourDravunGPSLiveDataScript
{
    /// <summary>Of a record's two coordinates, the one above this is the longitude.</summary>
    const double LongitudesBegin = 100;

    public PinInfoScript pin = null!;
    public ButtonForClassify forclassifybutton = null!;
    public ButtonForSearchInput forsearchbutton = null!;
    public Dictionary<SpotCategory, CategoryGroup> classifydivs = [];
    public SceneObject searchdiv = null!;

    // A spot has the same index in all three.
    public readonly List<PinInfoScript> listOMMpin = [];
    public readonly List<ButtonForClassify> listclassifybtn = [];
    public readonly List<ButtonForSearchInput> listsearchbtn = [];

    public void OnDownLoad() => OnLoad();

    /// <summary>Makes a pin and two list items of every cached spot that has a place, unless that is done already.</summary>
    public void OnLoad()
    {
        // The pins themselves mark the work as done; while none could be placed, a later call
        // reads the cache again.
        if (listOMMpin.Count > 0)
            return;

        foreach (var spot in SpotCache.Read())
        {
            if (PlaceOf(spot.Coordinates.First, spot.Coordinates.Second) is var (lon, lat))
                AddSpot(spot, lon, lat);
            else
                Log.Warning($"The spot {spot.Id} has no readable place and is left off the map.");
        }
    }

    /// <summary>
    /// Tells the order by size: 24.8 and 121.5 come back swapped, 121.5 and 24.8 as they are, and
    /// two values on the same side of 100 give null.
    /// </summary>
    static (string Longitude, string Latitude)? PlaceOf(string first, string second)
    {
        // An infinity or NaN in either value makes the sum non-finite, so one test covers both.
        if (!Numbers.TryDouble(first, out var one) || !Numbers.TryDouble(second, out var other) || !double.IsFinite(one + other))
            return null;

        return (one > LongitudesBegin, other > LongitudesBegin) switch
        {
            (true, false) => (first, second),
            (false, true) => (second, first),
            _ => null,
        };
    }

    void AddSpot(CachedSpot spot, string lon, string lat)
    {
        (pin.pin_id, pin.pin_name, pin.typename, pin.pin_tag) = (spot.Id, spot.Name, spot.Category, spot.Tag);
        (pin.pin_pictureurl, pin.pin_address, pin.pin_lon, pin.pin_lat) = (spot.PictureUrl, spot.Address, lon, lat);
        // The template has to hold this spot's values by now, as the marker's position is read
        // from it and both rows are described from it.
        listOMMpin.Add(OM.Markers.Create(pin.Longitude, pin.Latitude, pin.SceneObject).Require<PinInfoScript>());

        // The indexer throws on a missing key, so classifydivs needs an entry for whatever Of
        // returns.
        var inCategory = listclassifybtn.AddCopy(forclassifybutton, classifydivs[SpotCategory.Of(spot.Category)].Rows);
        inCategory.Describe(pin);
        (inCategory.address_name, inCategory.TDGPSLDS) = (spot.Address, this);

        var found = listsearchbtn.AddCopy(forsearchbutton, searchdiv);
        found.Describe(pin);
        found.TDGPSLDS = this;
    }
}
