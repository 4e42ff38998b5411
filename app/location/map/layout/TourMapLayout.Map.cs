/*
 * Drafts the map, the template that its pins are made from, the dot for the visitor's own position
 * and the line that credits the tiles. Map runs before the rest of the page, because both halves
 * need its result, and hands the pin template out beside it. Map and Attribution both depend on
 * the TileUrl setting: without it the page still works, but has no ground and no credit.
 */
namespace Dravun.Location;

public static partial class TourMapLayout
{
    const double StartLongitude = 121;
    const double StartLatitude = 24.5;
    const double StartZoom = 14;
    const double WidestZoom = 9;
    /// <summary>
    /// A radius of a quarter of the tap size makes a target half that size across.
    /// </summary>
    const float PinTapRadiusPixels = Theme.TapSize / 4;
    const float DotPixels = 20;
    const float DotRimPixels = 4;
    const float HaloPixels = 64;
    const int OverThePins = 2;

    static string TileUrl => Settings.Get("TileUrl");

    static MapView Map(out PinInfoScript pin)
    {
        if (TileUrl.Length == 0)
            Log.Warning("The setting TileUrl is not set, so the map has no ground.");

        var map = MapView.Draft(TileUrl, $"Dravun/{Device.AppVersion}");
        // Zooming out ends five levels below the start, 9 against 14; as each level doubles the
        // width in view, that is 32 times as wide.
        map.MinZoom = WidestZoom;
        map.SetPositionAndZoom(StartLongitude, StartLatitude, StartZoom);

        pin = new PinInfoScript { pictures = map.SceneObject.Add<PinPictures>() };
        pin.tapTarget = new SphereCollider { Radius = PinTapRadiusPixels };
        var root = WorldCanvas("Root", new(PinPictures.SidePixels), Artwork().Bind(out pin.plane)).Bind(out pin.root);
        SceneObject.Draft("Pin", root).With(pin, pin.tapTarget).AsTemplate();

        // The dot gets markers of its own. Among the map's markers it would pass for a placed pin,
        // and ReadPins would look for a PinInfoScript on it.
        var own = new OwnPositionDot { markers = new MapMarkers { Map = map }, template = Dot().AsTemplate() };
        map.SceneObject.Containing(SceneObject.Draft("Own Position").With(own.markers, own));
        return map;
    }

    /// <summary>
    /// Drawn above the pins but taking no hits, so a tap on the dot still reaches a pin beneath it.
    /// </summary>
    static SceneObject Dot() => SceneObject.Draft("OwnPosition", WorldCanvas("Root", new(HaloPixels),
            Centred(Area().Background(Theme.OwnPosition, Theme.Round).Bordered(Theme.Card, DotRimPixels)
                    .Size(DotPixels, DotPixels))
                .Background(Theme.OwnPosition.WithAlpha(0.2f), Theme.Round))
        .TakingNoHits().Set<Canvas>(canvas => canvas.Order = OverThePins));

    static SceneObject? Attribution()
    {
        // The subdomain placeholder is cut out, as braces are not valid in a host name. An empty
        // or relative address yields null, and the page then gets no credit line.
        if (!Uri.TryCreate(TileUrl.Replace("{s}.", "", StringComparison.Ordinal), UriKind.Absolute, out var server))
            return null;

        return Centred(Caption(Settings.Get("TileAttribution", $"© {server.Host}")).TextSize(Theme.SmallestSize).Lines(1))
            .Named("Attribution").Padding(Theme.SmallGap, 0).Background(Theme.Card.WithAlpha(0.6f))
            .Aligned(Align.End).TakingNoHits();
    }
}
