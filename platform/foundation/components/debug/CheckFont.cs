namespace Vusk.Tavrel.Foundation;

/// <summary>Shows a greeting in the device's installed fonts, one after another.</summary>
public sealed class CheckFont : Component
{
    const float FontSize = 36;

    public string FindFont = "";
    public TextView? FontText;
    public int i;

    /// <summary>The installed families; the system's unless a test gives others.</summary>
    internal Func<IReadOnlyList<string>> installedFonts = Fonts.InstalledFamilies;

    /// <summary>Shows the next font. Without installed fonts it shows nothing.</summary>
    public void ChangeFonts()
    {
        var fonts = installedFonts();
        if (fonts.Count == 0 || FontText is null)
            return;
        var name = fonts[fonts.Count == 1 ? 0 : i % (fonts.Count - 1)];
        i++;
        (FontText.Text, FontText.Family, FontText.Size) = ($"您好\nHello World\n{name}", name, FontSize);
    }

    protected override void OnStart()
    {
        FontText ??= Get<TextView>();
        if (FontText is not null)
            (FontText.Family, FontText.Size) = (FindFont, FontSize);
    }
}
