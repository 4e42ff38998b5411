namespace Vusk.Runtime.Maps;

/// <summary>
/// A slippy map that fills the screen behind the overlays. Its camera stands still and one world unit is one screen
/// pixel, with the map's centre at the origin: tiles and markers move, so floats never hold a place on the globe.
/// </summary>
public sealed class MapView : Component
{
    /// <summary>The side of a tile on the screen at a whole zoom.</summary>
    public const double TilePixels = 384;

    public const int DeepestZoom = 19;

    const float CameraDistance = 100;

    public Camera Camera { get; private set; } = null!;

    /// <summary>The markers under the child "3D Markers".</summary>
    public MapMarkers Markers { get; private set; } = null!;

    public MapGestures Gestures { get; } = new();

    public MapPoint Centre { get; private set; }

    public double Zoom { get; private set; }

    public double MinZoom { get; set; } = 2;

    public double MetresPerPixel { get; private set; }

    /// <summary>Changes whenever the centre, the zoom or the screen's shape does.</summary>
    public int Version { get; private set; }

    /// <summary>A draft named "Map", with its camera, tiles, markers and gestures.</summary>
    /// <param name="tileUrl">A template with {z}, {x}, {y} and optionally {s}. Without one the map stays blank.</param>
    public static MapView Draft(string tileUrl, string userAgent)
    {
        var map = new MapView();
        map.Camera = new Camera { Orthographic = true, FarClip = 2 * CameraDistance, BackgroundColor = Theme.Line };
        map.Markers = new MapMarkers { Map = map };
        map.Gestures.Map = map;
        SceneObject.Draft(
            "Map",
            SceneObject.Draft("Camera").With(map.Camera),
            tileUrl.Length == 0 ? null : SceneObject.Draft("Tiles").With(new TileLayer(map, new TileSource(tileUrl, userAgent))),
            SceneObject.Draft("3D Markers").With(map.Markers)).With(map, map.Gestures);
        map.Camera.Transform.LocalPosition = -CameraDistance * Vector3.UnitZ;
        map.Show(default, map.MinZoom);
        return map;
    }

    /// <summary>Centres the map, keeping the zoom.</summary>
    public void SetPosition(double longitude, double latitude) => SetPositionAndZoom(longitude, latitude, Zoom);

    public void SetPositionAndZoom(double longitude, double latitude, double zoom)
    {
        Gestures.Halt();
        Show(MapPoint.FromDegrees(longitude, latitude), zoom);
    }

    /// <summary>Slides the map by that many screen pixels.</summary>
    public void Pan(Vector2 pixels) => Show(Shifted(Centre, -pixels, MetresPerPixel), Zoom);

    /// <summary>Zooms so that the place under a screen point stays there.</summary>
    public void ZoomAbout(Vector2 screenPoint, double zoom)
    {
        zoom = Math.Clamp(zoom, MinZoom, DeepestZoom);
        Show(Shifted(PlaceAt(screenPoint), Screen.Size / 2 - screenPoint, MetresPerPixelAt(zoom)), zoom);
    }

    public MapPoint PlaceAt(Vector2 screenPoint) => Shifted(Centre, screenPoint - Screen.Size / 2, MetresPerPixel);

    /// <summary>Pixels from the middle of the screen, which is also the position in the scene.</summary>
    public Vector2 OffsetOf(MapPoint place) =>
        new((float)((place.X - Centre.X) / MetresPerPixel), (float)((place.Y - Centre.Y) / MetresPerPixel));

    protected override void OnWake() => FitScreen();

    protected override void OnUpdate() => FitScreen();

    static double MetresPerPixelAt(double zoom) => 2 * MapPoint.HalfWorld / (TilePixels * Math.Pow(2, zoom));

    static MapPoint Shifted(MapPoint from, Vector2 pixels, double metresPerPixel) =>
        new(from.X + pixels.X * metresPerPixel, from.Y + pixels.Y * metresPerPixel);

    void FitScreen()
    {
        if (Camera.OrthographicSize == Screen.Height / 2f)
            return;
        Camera.OrthographicSize = Screen.Height / 2f;
        Version++;
    }

    void Show(MapPoint centre, double zoom)
    {
        if (!double.IsFinite(centre.X + centre.Y + zoom))
            return;
        const double edge = MapPoint.HalfWorld;
        Centre = new MapPoint(Math.Clamp(centre.X, -edge, edge), Math.Clamp(centre.Y, -edge, edge));
        Zoom = Math.Clamp(zoom, MinZoom, DeepestZoom);
        MetresPerPixel = MetresPerPixelAt(Zoom);
        Version++;
    }
}
