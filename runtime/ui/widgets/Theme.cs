namespace Vusk.Runtime.UI;

/// <summary>The one look of every screen. Sizes are canvas units.</summary>
public static class Theme
{
    public static readonly Color Primary = Color.FromHex(0x0F766E);
    public static readonly Color PrimaryLight = Color.FromHex(0x14A39A);
    public static readonly Color Ink = Color.FromHex(0x1C2526);
    public static readonly Color Muted = Color.FromHex(0x5F6B6C);
    public static readonly Color Paper = Color.FromHex(0xF7F5F0);
    public static readonly Color Card = Color.White;
    public static readonly Color Line = Color.FromHex(0xE4E1D8);
    public static readonly Color Danger = Color.FromHex(0xC0392B);

    /// <summary>The device's own place on a map; no category has this colour.</summary>
    public static readonly Color OwnPosition = Color.FromHex(0x1A73E8);

    /// <summary>Text and icons on a coloured or dark ground.</summary>
    public static readonly Color OnColor = Color.White;

    /// <summary>Dims what lies behind a sheet or dialog.</summary>
    public static readonly Color Scrim = Ink.WithAlpha(0.55f);

    public static readonly IReadOnlyList<Color> Categories =
        [Primary, Color.FromHex(0xD9532B), Color.FromHex(0xB7791F), Color.FromHex(0x5B5BD6), Color.FromHex(0xC2417A)];

    public const float DisplaySize = 108;
    public const float TitleSize = 63;
    public const float HeadingSize = 51;
    public const float BodySize = 42;
    public const float CaptionSize = 36;
    public const float SmallestSize = 33;
    public const float LineHeight = 1.5f;

    /// <summary>For titles and short labels that wrap.</summary>
    public const float TightLineHeight = 1.3f;

    public const float Margin = 48;
    public const float SmallGap = 12;
    public const float Gap = 24;
    public const float WideGap = 36;
    public const float CardRadius = 42;
    public const float FieldRadius = 30;

    /// <summary>A radius that makes any box a pill or a circle.</summary>
    public const float Round = 10000;

    public const float TapSize = 132;
    public const float IconSize = 66;
    public const float AppBarHeight = 180;
    public const float LineWidth = 3;
    public const float MotionSeconds = 0.2f;

    /// <summary>The pale ground on which a colour's icon or text stands.</summary>
    public static Color Wash(Color color) => Color.Lerp(Paper, color, 0.13f);
}

/// <summary>What lies over what, among overlay canvases.</summary>
public static class OverlayOrder
{
    public const int Page = 0;
    public const int Panel = 100;
    public const int Menu = 200;
    public const int Message = 300;

    /// <summary>The device's own prompts and banners.</summary>
    public const int System = 400;
}
