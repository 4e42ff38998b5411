using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Dravun.Sample;

/// <summary>JSON as the county's back-ends write it, and the sample's own data files.</summary>
public static partial class SampleJson
{
    static readonly JsonSerializerOptions Writing = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
    };

    static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() },
    };

    /// <summary>
    /// Compact JSON in declaration order, in which only quotes, backslashes and control characters are escaped. The pages
    /// compare pieces of the raw text, so even the relaxed encoder's escapes (wide spaces, emoji) are undone.
    /// </summary>
    public static string Write(object? value) => Escape().Replace(JsonSerializer.Serialize(value, Writing), escape =>
        escape.Groups[1].Success && (char)Convert.ToUInt16(escape.Groups[1].Value, 16) is var letter && !char.IsAscii(letter)
            ? letter.ToString()
            : escape.Value);

    /// <summary>Reads properties and public fields, whatever the case of their names.</summary>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Reading) ?? throw new JsonException("The document is null.");

    /// <summary>Reads a data file. Every JSON file of this project is embedded under its file name alone.</summary>
    public static T Load<T>(string fileName) => Read<T>(LoadText(fileName));

    public static string LoadText(string fileName)
    {
        using var reader = new StreamReader(typeof(SampleJson).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException("The sample has no such data file.", fileName));
        return reader.ReadToEnd();
    }

    /// <summary>The names of the data files that begin with <paramref name="prefix"/>, sorted.</summary>
    public static IEnumerable<string> FileNames(string prefix) => typeof(SampleJson).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    [GeneratedRegex(@"\\(?:u([0-9A-Fa-f]{4})|.)")]
    private static partial Regex Escape();
}
