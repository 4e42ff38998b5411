/*
 * Posts requests about maps, models, tours, routes and inspections, and passes each parsed answer,
 * or null, to its callback. Methods that take a map's id build the form with MapForm; those that
 * take a form send it as the caller filled it. Nearly all go through PostRequestTavrelWithLogin,
 * but GetMapFormGeoHash uses PostDataTavrel and GetWall sends nothing.
 */
namespace Vusk.Tavrel.Foundation;

// The endpoints of maps, their layers and their inspections.
public sealed partial class TavrelNetworking
{
    /// <summary>
    /// Sends an empty form. The answer has the same type as that of GetMapList, but comes from
    /// another script.
    /// </summary>
    public static void GetMapFromProjects(Action<MapListsPost?>? callback) =>
        PostRequestTavrelWithLogin("map/project.php", [], callback);

    public static void GetMapList(Action<MapListsPost?>? callback) =>
        PostRequestTavrelWithLogin("map/select.php", [], callback);

    /// <summary>
    /// Uses PostDataTavrel, not the call with login that the other requests here share.
    /// </summary>
    public static void GetMapFormGeoHash(HttpForm form, Action<MapListsPost?>? callback) =>
        PostDataTavrel("geohash/select.php", form, callback);

    /// <summary>
    /// Shorthand for a form that holds only "map_id"; use the other overload to send more fields.
    /// </summary>
    public static void GetBim(string? mapId, Action<ModelPost?>? callback) => GetBim(MapForm(mapId), callback);

    public static void GetBim(HttpForm form, Action<ModelPost?>? callback) =>
        PostRequestTavrelWithLogin("model/select.php", form, callback);

    /// <summary>
    /// A null id is not stopped here: it goes into the form as the value of "map_id".
    /// </summary>
    public static void GetMapGuide(string? mapId, Action<GuidePost?>? callback) =>
        PostRequestTavrelWithLogin("tour/select.php", MapForm(mapId), callback);

    public static void GetMapEmergencyData(string? mapId, Action<EmergencyDataPost?>? callback) =>
        PostRequestTavrelWithLogin("fire/inform.php", MapForm(mapId), callback);

    public static void GetPanorama(HttpForm form, Action<PanoramaPost?>? callback) =>
        PostRequestTavrelWithLogin("position/property/select_3d.php", form, callback);

    public static void MapQRCode(HttpForm form, Action<QRcodePost?>? callback) =>
        PostRequestTavrelWithLogin("map/qrcode.php", form, callback);

    public static void GetPath(HttpForm form, Action<PathPost?>? callback) =>
        PostRequestTavrelWithLogin("toolbox/path.php", form, callback);

    /// <summary>The back-end has no endpoint for walls: this answers at once, with no record.</summary>
    public static void GetWall(HttpForm form, Action<WallPost?>? callback)
    {
        // The form is not read. The callback runs before this method returns, so the caller must
        // have its state ready before calling.
        CreateInstance();
        callback?.Invoke(null);
    }

    public static void AddMotionTracking(HttpForm form, Action<MotionTrackingPost?>? callback) =>
        PostRequestTavrelWithLogin("trajectory/upload.php", form, callback);

    public static void GetInspectionPlus(HttpForm form, Action<InspectionPlusPost?>? callback) =>
        PostRequestTavrelWithLogin("table/select.php", form, callback);

    public static void GetInspectionPlusStatus(HttpForm form, Action<InspectionPlusStatusPost?>? callback) =>
        PostRequestTavrelWithLogin("table/status.php", form, callback);

    /// <summary>
    /// Not to be confused with GetInspectionPlusStatus: the script is table_status.php, and the
    /// answer has a type of its own.
    /// </summary>
    public static void GetInspectionPlusStatusName(HttpForm form, Action<InspectionPlusStatusNamePost?>? callback) =>
        PostRequestTavrelWithLogin("table/table_status.php", form, callback);

    /// <summary>
    /// Answers with the plain Post, not with an InspectionPlusPost.
    /// </summary>
    public static void AddInspectionPlusRequestForm(HttpForm form, Action<Post?>? callback) =>
        PostRequestTavrelWithLogin("table/form/into.php", form, callback);

    public static void GetInspection(HttpForm form, Action<InspectionPost?>? callback) =>
        PostRequestTavrelWithLogin("position/inspection/select_route.php", form, callback);

    /// <summary>
    /// The answer is a LabelPost, although GetInspection answers with an InspectionPost.
    /// </summary>
    public static void AddInspectionForm(HttpForm form, Action<LabelPost?>? callback) =>
        PostRequestTavrelWithLogin("position/inspection/into_record.php", form, callback);

    /// <summary>The form that most requests about one map take.</summary>
    public static HttpForm MapForm(string? mapId) => new() { { "map_id", mapId } };
}
