namespace Vusk.Tavrel.Foundation;

/// <summary>
/// The client of the platform back-end. Its static operations run as tasks of the scene's one instance, so each ends in one
/// callback on the main loop, or in none if the scene is left first. A failure is a callback without a record.
/// </summary>
public sealed partial class TavrelNetworking : Component
{
    public const string versionAPI = "v2.5.0";

    const int OfflineCheckFrames = 60;

    public static bool isDebug;

    /// <summary>Shown while the device is offline.</summary>
    public SceneObject? ObjOffline;

    int int_CheckUpdate = OfflineCheckFrames + 1;

    public static TavrelNetworking? Web { get; private set; }

    public static string serverUrl => PlatformSettings.Url;

    /// <summary>The base address: the developer's override if there is one, else the configured one.</summary>
    public static string MainUrl =>
        TavrelSettingConfig.DEV_CustomIPAddress is var custom && !string.IsNullOrWhiteSpace(custom) ? custom : serverUrl;

    public static bool IsOffline => Http.IsOffline;

    /// <summary>
    /// Counts the signed-in requests that ended without a record and the downloads that ended in a connection error, each
    /// before its callback. If it grew during some loading, what was loaded is incomplete through no wish of the back-end.
    /// </summary>
    public static int UnansweredRequests { get; private set; }

    /// <summary>
    /// Counts the files of the back-end for which a server error, a web page or something unreadable came. Unlike a file
    /// that is not found, these are worth asking for again.
    /// </summary>
    public static int SpoiltDownloads { get; private set; }

    public static void OpenUrl(string link) => Device.OpenUrl(link);

    public static void OpenUrlWithSafari(string link) => OpenUrl(link);

    protected override void OnWake() => Web = this;

    protected override void OnUpdate()
    {
        if (int_CheckUpdate > OfflineCheckFrames)
        {
            int_CheckUpdate = 1;
            ObjOffline?.SetActive(IsOffline);
        }

        int_CheckUpdate++;
    }

    static TavrelNetworking CreateInstance() =>
        Web && Web.SceneObject.IsShown ? Web : SceneObject.Create("Tavrel Networking").Add<TavrelNetworking>();

    /// <summary>
    /// Runs a request and hands its result over. Whatever went wrong on the way, in reading, logging or decoding the reply,
    /// is logged and ends in <paramref name="noAnswer"/>, so that the caller is never left waiting.
    /// </summary>
    static void Run<T>(Func<Task<T>> request, Action<T>? callback, T noAnswer = default!) => CreateInstance().StartTask(async () =>
    {
        T result;
        try
        {
            result = await request();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            result = noAnswer;
        }
        callback?.Invoke(result);
    });

    static void LogDebug(string message)
    {
        if (isDebug)
            Log.Debug(Secrets.Redact(message));
    }
}
