/*
 * Turns a skin's colour texts into its Color fields. Construction parses the built-in texts, Init
 * parses again through the parameterless ReadColors, and ResetColor overwrites the results with
 * the platform's colours. All three end in the two-argument ReadColors, which takes each text from
 * one skin and the substitute for a blank one from another.
 */
namespace Vusk.Tavrel.Foundation;

public partial class Skin
{
    const string BlankPnrmLabelColor = "#0EB40B";
    const string ResetPnrmNextColor = "#0011BF";

    [RuntimeField] public Color mainColorA;
    [RuntimeField] public Color mainColorB;
    [RuntimeField] public Color loadingBGColor;
    [RuntimeField] public Color loadingBarColor;
    [RuntimeField] public Color loadingBarColorB;
    [RuntimeField] public Color loadingBarBGColor;
    [RuntimeField] public Color BimColor;
    [RuntimeField] public Color BimBGColor;
    [RuntimeField] public Color BimBGColorB;
    [RuntimeField] public Color PnrmNextColor;
    [RuntimeField] public Color PnrmLabelColor;
    [RuntimeField] public Color locationColor;
    [RuntimeField] public Color tipTextColor;
    [RuntimeField] public Color tipBGColor;
    [RuntimeField] public Color tipBGColorB;
    [RuntimeField] public Color trueColor;
    [RuntimeField] public Color falseColor;

    /// <summary>
    /// Field initialisers have already run, so this parses the built-in texts. It must use the
    /// two-argument overload: the parameterless one creates a Skin and would recurse without end.
    /// </summary>
    public Skin() => ReadColors(this, this);

    /// <summary>Returns the colours to the platform's own. The texts stay.</summary>
    public void ResetColor()
    {
        // The initialiser sets these two texts after the constructor has parsed, so the Color
        // fields of this skin still stand for #2E6873 and #9AC4B0. That is why its texts are read
        // again instead of its colours being copied.
        var standard = new Skin { pnrm_label_color = BlankPnrmLabelColor, pnrm_next_color = ResetPnrmNextColor };
        ReadColors(standard, standard);
    }

    /// <summary>
    /// A blank label text becomes #0EB40B here, not the built-in #2E6873; other blank texts take
    /// the built-in ones.
    /// </summary>
    void ReadColors() => ReadColors(this, whenBlank: new Skin { pnrm_label_color = BlankPnrmLabelColor });

    void ReadColors(Skin texts, Skin whenBlank)
    {
        Read(texts.loading_color.Or(whenBlank.loading_color), ref loadingBGColor);
        Read(texts.loadingbar_bgcolor.Or(whenBlank.loadingbar_bgcolor), ref loadingBarBGColor);
        Read(texts.bim_color.Or(whenBlank.bim_color), ref BimColor);
        Read(texts.pnrm_label_color.Or(whenBlank.pnrm_label_color), ref PnrmLabelColor);
        Read(texts.pnrm_next_color.Or(whenBlank.pnrm_next_color), ref PnrmNextColor);
        Read(texts.location_color.Or(whenBlank.location_color), ref locationColor);
        Read(texts.tip_text_color.Or(whenBlank.tip_text_color), ref tipTextColor);
        Read(texts.true_color.Or(whenBlank.true_color), ref trueColor);
        Read(texts.false_color.Or(whenBlank.false_color), ref falseColor);
        ReadPair(texts.main_color.Or(whenBlank.main_color), ref mainColorA, ref mainColorB);
        ReadPair(texts.loadingbar_color.Or(whenBlank.loadingbar_color), ref loadingBarColor, ref loadingBarColorB);
        ReadPair(texts.bim_bgcolor.Or(whenBlank.bim_bgcolor), ref BimBGColor, ref BimBGColorB);
        ReadPair(texts.tip_bgcolor.Or(whenBlank.tip_bgcolor), ref tipBGColor, ref tipBGColorB);
    }

    static void Read(string text, ref Color color) => color = RecordText.HtmlColor(text, color);

    static void ReadPair(string text, ref Color first, ref Color second)
    {
        // A single piece fills both ends, which gives a plain colour; "#3A7BD5,#00D2FF" fills one
        // each. With any other count both colours keep their values.
        if (RecordText.Pieces(text) is not { Length: 1 or 2 } pieces)
            return;
        Read(pieces[0], ref first);
        Read(pieces[^1], ref second);
    }
}
