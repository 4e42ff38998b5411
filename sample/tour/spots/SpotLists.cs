/*
 * Holds the spots that the tour features share and answers the category, paged and nearby
 * requests. Page and Nearby both go through Search, which filters, measures and sorts; Page then
 * cuts the result into pages, while Nearby sends it whole with coordinates. Other features use
 * Find and CoverUrl, so an id or a cover means the same wherever it appears.
 */
using System.Globalization;
using System.Numerics;
using Dravun.Sample.Geography;

namespace Dravun.Sample;

/// <summary>The categories and the two lists of spots. The pages read these by position, so no member may move.</summary>
public sealed class SpotLists : SampleFeature
{
    const int PageSize = 30;
    const int CoordinateDecimals = 6;

    static readonly (string Code, string Tw, string En)[] Categories =
    [
        ("SC00000001", "景點", "Sights"), ("SC00000002", "美食", "Food"), ("SC00000003", "購物", "Shops"),
        ("SC00000004", "旅遊服務", "Visitor services"), ("SC00000005", "產地直銷", "Outlets"), ("SC00000007", "住宿", "Lodging"),
    ];

    /// <summary>
    /// The list is built on first use and kept, so ids stay valid between requests.
    /// CrowdedCounty.Spots never ends by itself: Take must bound it before the spread copies it.
    /// </summary>
    IReadOnlyList<TourSpot> Spots =>
        field ??= Server.Options.Number("TourSpots") is { } count ? [.. CrowdedCounty.Spots().Take(count)] : TourSpot.All;

    /// <summary>
    /// Ids are compared exactly, case included, and an unknown one gives null, which callers turn
    /// into a refusal or a fallback.
    /// </summary>
    public TourSpot? Find(string id) => Spots.FirstOrDefault(spot => spot.Id == id);

    public override void Map(SampleRoutes routes)
    {
        routes.Get("/api/GetSpotType", _ =>
            TourReply.Ok(Categories.Select(category => new { Name = category.Tw, ID = category.Code, EnName = category.En })));
        routes.Get("/api/GetSpotList", Page);
        routes.Get("/api/GetNearbySpotList", Nearby);
    }

    /// <summary>The address of a spot's first picture; empty when it has none.</summary>
    public string CoverUrl(TourSpot spot) => spot.PictureNames.Select(Server.Feature<SitePictures>().UrlOf).FirstOrDefault("");

    SampleReply Page(SampleRequest request)
    {
        // The whole result is cut up so that the page count is known: 65 spots make pages of 30,
        // 30 and 5. Pages count from 1, and a number outside the range gets an empty list, not an
        // error.
        var pages = Search(request).Chunk(PageSize).ToArray();
        return TourReply.Ok(new
        {
            TotalPage = pages.Length,
            Spots = (pages.ElementAtOrDefault((request.Number("Page") ?? 1) - 1) ?? []).Select(found => new
            {
                ID = found.Spot.Id,
                Name = found.Spot.NameFor(request),
                Distance = found.Metres,
                ImgURL = CoverUrl(found.Spot),
                found.Spot.Tags,
            }),
            Categorys = Categories.Select(category => new { ID = category.Code, Name = request.Say(category.Tw, category.En) }),
        });
    }

    SampleReply Nearby(SampleRequest request) => TourReply.Ok(
        from found in Search(request)
        let place = County.Locate(found.Spot.Point)
        select new
        {
            ID = found.Spot.Id,
            Name = found.Spot.NameFor(request),
            Type = found.Spot.Category,
            Distance = found.Metres,
            ImgURL = CoverUrl(found.Spot),
            Address = found.Spot.AddressFor(request),
            Latitude = Math.Round(place.Latitude, CoordinateDecimals),
            Longitude = Math.Round(place.Longitude, CoordinateDecimals),
        });

    /// <summary>The spots of the request's category and keyword: nearest first, or at distance 0 without a position.</summary>
    IEnumerable<(TourSpot Spot, int Metres)> Search(SampleRequest request)
    {
        var origin = PositionOf(request);
        // The sort is stable, so spots at equal rounded distances, or all of them when there is no
        // position, keep the order of Spots.
        return Spots
            .Where(spot => (request["Type"] == "" || request["Type"] == spot.Category) && spot.Matches(request["Keyword"].Trim()))
            .Select(spot => (Spot: spot, Metres: origin is { } point ? RoundedMetres(Vector2.Distance(point, spot.Point)) : 0))
            .OrderBy(found => found.Metres);
    }

    /// <summary>
    /// Both numbers must parse, with a point as the decimal sign in any server culture. The pair 0,
    /// 0 counts as no position.
    /// </summary>
    static Vector2? PositionOf(SampleRequest request) =>
        double.TryParse(request["Latitude"], CultureInfo.InvariantCulture, out var latitude)
        && double.TryParse(request["Longitude"], CultureInfo.InvariantCulture, out var longitude)
        && (latitude, longitude) != (0, 0)
            ? County.PointAt(latitude, longitude)
            : null;

    // The list shows every digit it is sent.
    static int RoundedMetres(float kilometres)
    {
        // Steps are 10 m below one kilometre and 100 m from there on: 0.437 km becomes 440 and
        // 2.36 km becomes 2400.
        var stepMetres = kilometres < 1 ? 10 : 100;
        return (int)(MathF.Round(kilometres * County.MetresPerKilometre / stepMetres) * stepMetres);
    }
}
