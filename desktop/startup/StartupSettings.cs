/*
 * Merges a JSON file and the DRAVUN_ environment variables into one dictionary of texts whose keys
 * ignore case. Load reads the file first and lays the variables over it, drops empty values,
 * passes each remaining one through Checked, and last tests whether the back-end settings are
 * complete. Faults in a setting or in the file become a StartupException with the BadInput exit
 * code.
 */
using System.Collections;
using System.Text;
using System.Text.Json;

namespace Dravun.Desktop;

/// <summary>Reads the settings from the file and the environment, and checks them before anything starts.</summary>
internal static class StartupSettings
{
    const string EnvironmentPrefix = "DRAVUN_";
    const int DesKeyBytes = 8;

    /// <summary>
    /// Must stay above RequiredWithBackEnds, which copies it: static fields are initialized in the
    /// order of the text.
    /// </summary>
    static readonly string[] BackEndKeys = ["PlatformUrl", "TourUrl", "TourServiceUrl"];
    static readonly string[] RequiredWithBackEnds = [.. BackEndKeys, "DesKey", "CheckToken", "GuestKey"];

    /// <summary>Whether the settings name no back-end, so that the sample's are used.</summary>
    public static bool WantSample(Dictionary<string, string> settings) => !BackEndKeys.Any(settings.ContainsKey);

    /// <summary>The settings that have a value. An empty variable unsets the file's value.</summary>
    public static Dictionary<string, string> Load(string? file, IDictionary environment)
    {
        var given = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        if (file is not null)
            ReadFile(file, given);

        // The prefix must match in case but the rest need not, so DRAVUN_toururl replaces the
        // file's TourUrl.
        foreach (var name in environment.Keys.Cast<string>())
        {
            if (name.StartsWith(EnvironmentPrefix, StringComparison.Ordinal))
                given[name[EnvironmentPrefix.Length..]] = environment[name] as string ?? "";
        }

        // Empty values go before the check, so a key that was unset is not faulted for its form.
        // The comparer is handed on because ToDictionary would otherwise make the lookups
        // case-sensitive.
        var settings = given.Where(pair => pair.Value.Length > 0)
            .ToDictionary(pair => pair.Key, pair => Checked(pair.Key, pair.Value), given.Comparer);
        // One back-end address makes the whole list compulsory, and the first gap in list order is
        // reported: with only TourUrl set, that is PlatformUrl.
        if (!WantSample(settings) && RequiredWithBackEnds.FirstOrDefault(key => !settings.ContainsKey(key)) is { } missing)
            throw Bad(missing, "is missing; it is needed whenever a back-end address is set");

        return settings;
    }

    /// <summary>
    /// Adds the file's members to the dictionary; a later duplicate replaces an earlier one, even
    /// when their names differ in case.
    /// </summary>
    static void ReadFile(string file, Dictionary<string, string> settings)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            using var document = JsonDocument.Parse(File.ReadAllText(file), options);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // Numbers and booleans keep their JSON spelling, so 8080 becomes "8080" and true
                // becomes "true". A null becomes an empty text, which Load then drops.
                settings[member.Name] = member.Value.ValueKind switch
                {
                    JsonValueKind.Object or JsonValueKind.Array => throw Bad(member.Name, "must be a text"),
                    JsonValueKind.String or JsonValueKind.Null => member.Value.GetString() ?? "",
                    _ => member.Value.GetRawText(),
                };
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The InvalidOperationException comes from EnumerateObject when the root is valid JSON
            // but an array or a plain value.
            throw new StartupException($"The settings file {file} does not hold a JSON object.", StartupException.BadInput);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new StartupException($"The settings file cannot be read: {error.Message}", StartupException.BadInput);
        }
    }

    /// <summary>
    /// Returns the value to store, or throws. Every key that ends in Url must hold a web address,
    /// but only the back-end addresses lose their trailing slashes.
    /// </summary>
    static string Checked(string key, string value)
    {
        if (key.Equals("DesKey", StringComparison.OrdinalIgnoreCase) && Encoding.UTF8.GetByteCount(value) != DesKeyBytes)
            throw Bad(key, $"must be {DesKeyBytes} ASCII characters");

        if (key.EndsWith("Url", StringComparison.OrdinalIgnoreCase) && !IsWebAddress(value))
            throw Bad(key, "must be an http or https address");

        if (key.Equals(SimulatedPhone.SiteSetting, StringComparison.OrdinalIgnoreCase))
            CheckSite(key, value);

        if (key.Equals(SimulatedPhone.NetworkSetting, StringComparison.OrdinalIgnoreCase)
            && !value.Equals("on", StringComparison.OrdinalIgnoreCase) && !SimulatedPhone.IsSwitchedOff(value))
            throw Bad(key, "must be on or off");

        // Paths that begin with a slash are appended to a back-end's address.
        return BackEndKeys.Contains(key, StringComparer.OrdinalIgnoreCase) ? value.TrimEnd('/') : value;
    }

    static void CheckSite(string key, string path)
    {
        try
        {
            // The site is read only for its exception, so that an unusable file stops the start;
            // the result is dropped.
            Site.Read(path);
        }
        catch (InvalidDataException error)
        {
            // Bad ends the sentence with a full stop of its own, so the reason's is cut.
            throw Bad(key, $"must be the path of a site file: {error.Message.TrimEnd('.')}");
        }
    }

    // A tile address holds placeholders in braces, even in its host.
    static bool IsWebAddress(string value) =>
        Uri.TryCreate(value.Replace("{", "").Replace("}", ""), UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    static StartupException Bad(string key, string fault) =>
        new($"The setting {key} {fault}.", StartupException.BadInput);
}
