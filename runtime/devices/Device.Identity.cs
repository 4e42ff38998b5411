namespace Vusk.Runtime.Devices;

public static partial class Device
{
    /// <summary>The application's version as "major.minor.patch".</summary>
    public static string AppVersion => typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The system's language as a lower-case code such as "en" or "zh"; empty when the system names none.</summary>
    public static string Language { get => PerRun<Locale>.Value.Language; set => PerRun<Locale>.Value.Language = value; }

    private sealed class Locale
    {
        // The process runs in the invariant culture, so only the environment knows the user's language.
        public string Language = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value))
            ?.Split('_', '-', '.')[0].ToLowerInvariant() ?? "";
    }
}
