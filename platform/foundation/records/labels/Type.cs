namespace Vusk.Tavrel.Foundation;

/// <summary>A kind of label: its name, icon, colours and the layout of its view.</summary>
public partial class Type : Object
{
    public int id;
    public string? name;
    public string? name_EN;

    /// <summary>"yes" when users may plant labels of this type.</summary>
    public string? open;
    public string? icon;

    /// <summary>The content items that a newly planted label starts with.</summary>
    public List<Content> content = [];

    /// <summary>The layout word, which selects the view's template.</summary>
    public string? layout;

    /// <summary>One HTML colour, or two separated by a comma.</summary>
    public string? color_code;
    public string? property;

    [RuntimeField] public Texture? image;

    /// <summary>Holds this type's label views.</summary>
    [RuntimeField] public SceneObject? pool;

    /// <summary>The type's entry in the layer panel.</summary>
    [RuntimeField] public SceneObject? layer;

    public string? Name => TavrelSettingConfig.IsEnglish ? name_EN : name;

    public bool IsEnableCreate => open == "yes";

    public string relativeUrl => RecordText.RelativePath(icon);

    public Color Color1 => Colours.First;

    public Color Color2 => Colours.Second;

    // A map's thousand labels of a score of types each paint their views in their type's colours.
    (Color First, Color Second) Colours
    {
        get
        {
            if (parsedColours is not { } parsed || !string.Equals(parsed.Code, color_code, StringComparison.Ordinal))
                parsedColours = parsed = (color_code, ColorsOf(color_code));
            return parsed.Colours;
        }
    }

    (string? Code, (Color First, Color Second) Colours)? parsedColours;

    internal static (Color First, Color Second) ColorsOf(string? code)
    {
        if (isNull(code))
            return (Color.White, Color.White);
        return RecordText.Pieces(code) switch
        {
            [var only] => (Parse(only), Parse(only)),
            [var first, var second] => (Parse(first), Parse(second)),
            _ => (Parse("#3A7BD5"), Parse("#3AD2FF")),
        };

        // A mistyped colour counts as none.
        static Color Parse(string text) => RecordText.HtmlColor(text, Color.White);
    }

    public class Content
    {
        public int id;
        public string? header;
        public string? text;
    }
}
