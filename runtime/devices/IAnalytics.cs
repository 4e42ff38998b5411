namespace Vusk.Runtime.Devices;

/// <summary>Whether the analytics service can be used.</summary>
public enum AnalyticsStatus { Available, Unavailable }

/// <summary>The usage statistics service. Events are bare names; the service adds the time, the scene and its instance.</summary>
public interface IAnalytics
{
    /// <summary>The name of the event that a visit of a scene begins with.</summary>
    string LevelStart => "level_start";

    /// <summary>The name of the event that a visit of a scene ends with.</summary>
    string LevelEnd => "level_end";

    /// <summary>Checks what the service needs and mends what it can; its continuation may run off the main loop.</summary>
    Task<AnalyticsStatus> CheckAndFixDependencies();

    /// <summary>Whether events are collected; they are until this is switched off.</summary>
    void SetCollectionEnabled(bool enabled);

    /// <summary>The id of this installation, the same on every start.</summary>
    Task<string> GetAppInstanceId();

    void LogEvent(string name);
}
