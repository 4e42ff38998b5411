namespace Dravun.Sample.Site;

public enum PosterKind
{
    /// <summary>A positioning point whose code holds its "content".</summary>
    Content,

    /// <summary>A positioning point whose code holds the positioning link; its text is the "geohash".</summary>
    Link,

    /// <summary>A code of a project that the sample does not hold.</summary>
    OtherProject,

    /// <summary>A code that has nothing to do with the platform.</summary>
    Junk,
}

/// <summary>A QR poster. The position is the middle of the code, which hangs at <see cref="House.EyeHeight"/>.</summary>
public sealed record Poster(string Id, string Name, PosterKind Kind, string Text, float X, float Z, float Yaw, bool Focus = false)
{
    /// <summary>The host of positioning links, which the client takes from its PositioningLinkHost setting.</summary>
    public const string LinkHost = "go.dravun.example";

    /// <summary>Large enough for a fit only within 0.38 m, yet for the left and right hints at a slant from 0.33 m.</summary>
    public const float ModuleMetres = 0.0026f;

    /// <summary>Whether the map has a QR positioning point for this poster.</summary>
    public bool IsPositioningPoint => Kind is PosterKind.Content or PosterKind.Link;

    /// <summary>The text that the printed code holds.</summary>
    public string CodeText(Floor floor, string platformUrl) => Kind switch
    {
        PosterKind.Link => $"https://{LinkHost}/tavrel/{Text}_{floor.Number}",
        PosterKind.OtherProject => $"{platformUrl}/qr/{Text}",
        _ => Text,
    };
}
