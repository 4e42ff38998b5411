using Dravun.Sample;

namespace Dravun.Tests.Faults;

/// <summary>A request as it recurs from one walk to the next.</summary>
/// <param name="Kind">The same for the calls that a walk repeats, such as those for each label, picture or tile.</param>
/// <param name="Particulars">What tells it from the others of its kind; null stands for them all.</param>
sealed record Call(string Kind, string? Particulars)
{
    const string Api = "/api/";

    static readonly string[] Credentials = ["username", "token", "account", "password"];

    public bool IsFile => !Kind.StartsWith(Api, StringComparison.Ordinal);

    public static Call Of(SampleRequest request) => request.Route.StartsWith(Api, StringComparison.Ordinal)
        ? new(request.Route, string.Join('&', request.Query.Concat(request.Form)
            .Where(field => !Credentials.Contains(field.Name, StringComparer.OrdinalIgnoreCase))
            .Select(field => $"{field.Name}={field.Value}")))
        : new(KindOfFile(request.Route), request.Route);

    public bool Mentions(params string[] pieces) => pieces.Any(piece => Kind.Contains(piece, StringComparison.Ordinal));

    public bool Covers(Call other) => this == other || (Particulars is null && Kind == other.Kind);

    public override string ToString() => $"{Kind} {Particulars}";

    // Folders below the second level only number the tiles or name a festival, except among the platform's media.
    static string KindOfFile(string route)
    {
        var folders = route.Split('/')[1..^1];
        var depth = folders.FirstOrDefault() switch { "tiles" or "upload" => 1, "media" => 3, _ => 2 };
        return $"/{string.Join('/', folders.Take(depth))}/*{Path.GetExtension(route)}";
    }
}
