namespace Vusk.Tavrel.Foundation;

/// <summary>A label category with its types.</summary>
public class Property : Object
{
    public string? id;

    /// <summary>The category code that labels and types refer to.</summary>
    public string? property_id;
    public string? property_ch;
    public string? property_EN;
    public string? property_url;
    public List<Type> types = [];

    /// <summary>Holds the pools of the category's types.</summary>
    [RuntimeField] public SceneObject? pool;

    /// <summary>The category's entry in the layer panel.</summary>
    [RuntimeField] public SceneObject? layer;

    public string? property_name => TavrelSettingConfig.IsEnglish ? property_EN : property_ch;

    public override string ToString() => property_name ?? "";
}

/// <summary>A group of types with colours of its own.</summary>
public class Category
{
    public string? id;
    public string? name;
    public string? color;
    public string? url;
    public Type[] categories = [];

    public Color Color1 => Type.ColorsOf(color).First;

    public Color Color2 => Type.ColorsOf(color).Second;
}
