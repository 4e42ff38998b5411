using System.Globalization;

using System.Text.Json;

namespace Dravun.Desktop.Analytics;

/// <summary>
/// Usage statistics as a phone keeps them: each event is logged, queued in a bounded file in the data folder and posted
/// in order to the collector at <c>AnalyticsUrl</c>. An event stays queued until the collector has taken it, so one that
/// was logged offline arrives later; the collector tells a repeat by its id.
/// </summary>
public sealed class QueuedAnalytics : IAnalytics
{
    public const string UrlSetting = "AnalyticsUrl";

    /// <summary>Beyond this many waiting events, the oldest are dropped.</summary>
    public const int MostQueued = 1000;

    public const int RecentCount = 5;

    const float RetrySeconds = 10;

    static readonly JsonSerializerOptions FileFormat = new(JsonSerializerDefaults.Web);

    readonly List<AnalyticsEvent> recent = [];
    Queued? queued;
    bool isCollecting = true;
    bool isSending;

    public static QueuedAnalytics Current => PerRun<QueuedAnalytics>.Value;

    /// <summary>The last events logged in this run, newest last.</summary>
    public IReadOnlyList<AnalyticsEvent> Recent => recent;

    /// <summary>The events that the collector has not taken yet, oldest first.</summary>
    public IReadOnlyList<AnalyticsEvent> Waiting => Stored.Events;

    /// <summary>Raised on the main loop when an event is logged or sent.</summary>
    public event Action? Changed;

    static string FilePath => Path.Combine(AppFolders.Data, "analytics.json");

    static string Url => Settings.Get(UrlSetting);

    Queued Stored => queued ??= Load();

    public Task<AnalyticsStatus> CheckAndFixDependencies() =>
        Task.FromResult(Url.Length > 0 ? AnalyticsStatus.Available : AnalyticsStatus.Unavailable);

    public void SetCollectionEnabled(bool enabled) => isCollecting = enabled;

    public Task<string> GetAppInstanceId() => Task.FromResult(Stored.Instance);

    public void LogEvent(string name)
    {
        Log.Info("Analytics event: " + name);
        if (!isCollecting)
            return;

        var entry = new AnalyticsEvent(Guid.NewGuid().ToString("N"), Time.Now, Stored.Instance, SceneLoader.CurrentName, name);
        Stored.Events.Add(entry);
        if (Stored.Events.Count > MostQueued)
        {
            Log.Warning($"The analytics queue is full, so its oldest event \"{Stored.Events[0].Name}\" is dropped.");
            Stored.Events.RemoveAt(0);
        }

        recent.Add(entry);
        if (recent.Count > RecentCount)
            recent.RemoveAt(0);

        Save();
        Changed?.Invoke();
        SendWaiting();
    }

    /// <summary>Posts what waits, unless that is under way; a failure tries again after a pause.</summary>
    public void SendWaiting()
    {
        // The address comes last: at a start, it may have to wait for the sample.
        if (isSending || Stored.Events.Count == 0 || Url.Length == 0)
            return;

        isSending = true;
        Engine.StartTask(async () =>
        {
            try
            {
                while (Stored.Events.FirstOrDefault() is { } next)
                {
                    if (await Send(next))
                    {
                        Stored.Events.Remove(next);
                        Save();
                        Changed?.Invoke();
                    }
                    else
                    {
                        await Wait.Seconds(RetrySeconds);
                    }
                }
            }
            finally
            {
                isSending = false;
            }
        });
    }

    static async Task<bool> Send(AnalyticsEvent entry)
    {
        var reply = await Http.Post(Url, new HttpForm
        {
            { "id", entry.Id },
            { "time", entry.Time.ToString("O", CultureInfo.InvariantCulture) },
            { "instance", entry.Instance },
            { "scene", entry.Scene },
            { "name", entry.Name },
        });
        if (!reply.IsSuccess)
            Log.Debug($"The analytics event \"{entry.Name}\" waits to be sent: {reply.Error}");

        return reply.IsSuccess;
    }

    static Queued Load()
    {
        try
        {
            if (File.Exists(FilePath) && JsonSerializer.Deserialize<Queued>(File.ReadAllBytes(FilePath), FileFormat) is
                { Instance.Length: > 0 } stored)
            {
                stored.Events.RemoveAll(entry => entry is null);
                return stored;
            }
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            Log.Error($"The analytics queue could not be read, so its events are not sent: {error.Message}");
        }

        return new Queued { Instance = Guid.NewGuid().ToString("N") };
    }

    void Save()
    {
        try
        {
            AtomicFile.WriteBytes(FilePath, JsonSerializer.SerializeToUtf8Bytes(Stored, FileFormat));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"The analytics queue could not be saved: {error.Message}");
        }
    }

    sealed class Queued
    {
        public string Instance { get; set; } = "";

        public List<AnalyticsEvent> Events { get; set; } = [];
    }
}

/// <summary>One logged event, as it is queued and sent.</summary>
public sealed record AnalyticsEvent(string Id, DateTime Time, string Instance, string Scene, string Name);
