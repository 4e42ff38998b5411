/*
 * Turns the links the device delivers into ids that other code can read from a static field. The
 * first component to wake registers itself, survives scene loads and subscribes to the links. Each
 * link then replaces deepLinkData whole, so no id of an earlier link remains.
 */
namespace Vusk.Tavrel.Core;

/// <summary>Receives "tavrel://" links for the whole run and keeps the last one.</summary>
public sealed class TavrelDeepLink : Component
{
    public static TavrelDeepLink? Instance;
    /// <summary>
    /// Until a link arrives the fields are null; a parsed link leaves "" for an id it lacks.
    /// </summary>
    public static DeepLinkData deepLinkData = new();

    public static void OnDeepLinkActivated(string url) => deepLinkData = new DeepLinkData(url);

    protected override void OnWake()
    {
        // A second instance must leave before it subscribes, or one link would be handled twice.
        if (Instance)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.SurvivesSceneLoad = true;
        Device.LinkDelivered += OnDeepLinkActivated;
        if (Device.LaunchLink != "")
            OnDeepLinkActivated(Device.LaunchLink);
    }

    public sealed class DeepLinkData
    {
        const string Scheme = "tavrel://";

        public string? deeplinkText;
        public string? mapid;
        public string? qrid;
        public string? floorid;

        public DeepLinkData()
        {
        }

        /// <summary>Reads a link such as "tavrel://map?map=11&amp;qr=3&amp;floor=1". Values are taken as they stand.</summary>
        public DeepLinkData(string url)
        {
            (deeplinkText, mapid, qrid, floorid) = (url, "", "", "");
            var rest = url.Length > Scheme.Length ? url[Scheme.Length..] : "";
            if (rest.Split('?') is not [var address, var query, ..] || address.Split('&')[0] != "map")
                return;

            foreach (var pair in query.Split('&'))
            {
                // "qr=" splits into a single part and matches no case; of a repeated key the last
                // value counts.
                switch (pair.Split('=', StringSplitOptions.RemoveEmptyEntries))
                {
                    case ["map", var value, ..]:
                        mapid = value;
                        break;
                    case ["qr", var value, ..]:
                        qrid = value;
                        break;
                    case ["floor", var value, ..]:
                        floorid = value;
                        break;
                }
            }
        }
    }
}
