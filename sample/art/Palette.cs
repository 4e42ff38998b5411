/*
 * Maps each mood to the colours that scenes paint with. Stage.Lit mixes a prop's colour towards
 * Mid by Shade, so 0 leaves it as it is, and the two flags are read off the same number.
 */
using SkiaSharp;

namespace Dravun.Sample.Art;

/// <summary>The light of an illustration.</summary>
public enum Mood
{
    Dawn,
    Morning,
    Day,
    Noon,
    Autumn,
    Dusk,
    Night,
}

/// <summary>The colours of sky and land in one light. <paramref name="Shade"/> is how far that light dims a prop.</summary>
internal sealed record Palette(
    SKColor SkyTop, SKColor SkyLow, SKColor Far, SKColor Mid, SKColor Near, SKColor Water, float Shade)
{
    /// <summary>
    /// Of the moods below, only Night with 0.42 passes this limit.
    /// </summary>
    public bool IsDark => Shade > 0.3f;

    /// <summary>
    /// True for Dusk with 0.14 and for Night, but not for Dawn with 0.08.
    /// </summary>
    public bool LampsAreLit => Shade > 0.1f;

    /// <summary>
    /// Night has no arm of its own: it takes the last one, as would a value outside the enum.
    /// </summary>
    public static Palette Of(Mood mood) => mood switch
    {
        Mood.Dawn => new(0xFFBDB2E3, 0xFFFFE2CE, 0xFFB8A6CF, 0xFF7F93B5, 0xFF47688A, 0xFFA9BCE0, 0.08f),
        Mood.Morning => new(0xFFFBD288, 0xFFFFF5DA, 0xFFB9C26E, 0xFF7FA052, 0xFF416F45, 0xFF86C5BC, 0),
        Mood.Day => new(0xFF8FD3DA, 0xFFEEF8EA, 0xFF93CBB4, 0xFF52A389, 0xFF2A6F62, 0xFF6CC0CC, 0),
        Mood.Noon => new(0xFF69B4E8, 0xFFE2F3F8, 0xFF9CC4D2, 0xFF72B184, 0xFF3B8158, 0xFF4FA9D6, 0),
        Mood.Autumn => new(0xFFF5C49B, 0xFFFFF3DE, 0xFFE6B073, 0xFFCB7A45, 0xFF80463A, 0xFF8DBDBE, 0.03f),
        Mood.Dusk => new(0xFFF4936F, 0xFFFFDCA3, 0xFFCB7189, 0xFF7D5587, 0xFF3F3A64, 0xFFD98F94, 0.14f),
        _ => new(0xFF1A2455, 0xFF61579A, 0xFF3C4180, 0xFF292E5E, 0xFF171A3A, 0xFF35407F, 0.42f),
    };
}
