using System.Globalization;

namespace Dravun.Sample;

/// <summary>Named values in the order they were sent. Of a repeated name the last counts, as in PHP.</summary>
public sealed class SampleFields : List<(string Name, string Value)>
{
    public IEnumerable<string> Names => this.Select(pair => pair.Name);

    /// <summary>The value of that name, or null when it was not sent.</summary>
    public string? this[string name] => FindLast(pair => pair.Name == name).Value;

    /// <summary>The decoded fields as "a=1&amp;b=2".</summary>
    public override string ToString() => string.Join('&', this.Select(pair => $"{pair.Name}={pair.Value}"));
}

/// <summary>A file of a multipart form.</summary>
public sealed record SampleUpload(string Name, string FileName, string ContentType, byte[] Bytes);

/// <summary>A request, read whole.</summary>
/// <param name="Target">The path and query exactly as they came over the wire.</param>
/// <param name="Path">The decoded path, doubled slashes included.</param>
public sealed record SampleRequest(string Method, string Target, string Path)
{
    /// <summary>The path as it is routed, with single slashes.</summary>
    public string Route { get; } = SampleRoutes.Normalise(Path);

    /// <summary>What the "*" of the route stood for.</summary>
    public string Rest { get; init; } = "";

    public SampleFields Query { get; } = [];

    public SampleFields Form { get; } = [];

    public List<SampleUpload> Files { get; } = [];

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[] Body { get; init; } = [];

    /// <summary>The form field of that name, else the query value, else the empty text.</summary>
    public string this[string name] => Form[name] ?? Query[name] ?? "";

    public bool Has(string name) => (Form[name] ?? Query[name]) is not null;

    /// <summary>The value as a whole number, or null when it is none.</summary>
    public int? Number(string name) => int.TryParse(this[name], CultureInfo.InvariantCulture, out var number) ? number : null;

    public SampleUpload? File(string name) => Files.FindLast(file => file.Name == name);

    public override string ToString() => $"{Method} {Target}";
}
