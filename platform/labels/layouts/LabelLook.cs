namespace Vusk.Tavrel.Labels;

/// <summary>What sets the variants of a marker and 3D panel apart.</summary>
public sealed record LabelLook
{
    public static readonly LabelLook Standard = new();

    /// <summary>Lets the map and the room show through.</summary>
    public static readonly LabelLook Transparent = new()
    {
        RingWidth = 0,
        Ground = Theme.Card.WithAlpha(0.55f),
        Elevation = Elevation.Flat,
    };

    /// <summary>A square tile over a centred title.</summary>
    public static readonly LabelLook Cornered = new()
    {
        IconSize = new Vector2(114),
        IconRadius = Theme.Gap,
        CardRadius = Theme.SmallGap,
        TitleAlign = Align.Centre,
    };

    /// <summary>A wide tile, with light lettering on a dark ground.</summary>
    public static readonly LabelLook CorneredDark = Cornered with
    {
        IconSize = new Vector2(150, 102),
        Ground = Theme.Ink,
        Ink = Theme.OnColor,
    };

    public Vector2 IconSize { get; init; } = new(102);

    public float IconRadius { get; init; } = Theme.Round;

    /// <summary>Of each of the two rings around the marker's picture: the status colour, then the type's.</summary>
    public float RingWidth { get; init; } = 6;

    public float CardRadius { get; init; } = Theme.CardRadius;

    public Color Ground { get; init; } = Theme.Card;

    public Color Ink { get; init; } = Theme.Ink;

    public Elevation Elevation { get; init; } = Elevation.Card;

    public Align TitleAlign { get; init; } = Align.Start;
}
