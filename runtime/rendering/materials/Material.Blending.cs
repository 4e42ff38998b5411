namespace Vusk.Runtime.Rendering;

public enum BlendOperation
{
    Add,

    /// <summary>What is there minus the surface.</summary>
    ReverseSubtract,
}

public enum BlendFactor
{
    Zero,
    One,
    SourceAlpha,
    OneMinusSourceAlpha,
    DestinationColor,
}

/// <summary>How a surface's colour, straight or premultiplied by its own choice, is combined with what is there.</summary>
public readonly record struct BlendFactors(BlendOperation Operation, BlendFactor Source, BlendFactor Destination);

// Settings that tools write and read by name: how a surface blends, tags that describe it, and switches of its shader.
public sealed partial class Material
{
    /// <summary>Names the kind of surface, such as "Transparent".</summary>
    public const string RenderTypeTag = "RenderType";

    /// <summary>The shader premultiplies its colour before <see cref="CustomBlend"/> combines it.</summary>
    public const string PremultipliedSwitch = "PremultipliedAlpha";

    Dictionary<string, string> tags = [];
    HashSet<string> switches = [];

    /// <summary>
    /// Set, it decides blending in place of <see cref="Blend"/>, and the colour reaches it straight unless
    /// <see cref="PremultipliedSwitch"/> is on. <see cref="Blend"/> still says whether it is solid.
    /// </summary>
    public BlendFactors? CustomBlend { get; set => Set(ref field, value); }

    /// <summary>Whether the surface hides what is drawn behind it later; unset, solid ones do.</summary>
    public bool? DepthWrite { get; set => Set(ref field, value); }

    /// <summary>The tag's value, or "" when it has none.</summary>
    public string GetTag(string name) => tags.GetValueOrDefault(name, "");

    /// <summary>An empty value removes the tag.</summary>
    public void SetTag(string name, string value)
    {
        if (value.Length == 0)
            tags.Remove(name);
        else
            tags[name] = value;
    }

    public bool IsSwitchedOn(string name) => switches.Contains(name);

    public void Switch(string name, bool isOn)
    {
        if (isOn ? switches.Add(name) : switches.Remove(name))
            Changed();
    }

    internal bool Premultiplies => CustomBlend is null || IsSwitchedOn(PremultipliedSwitch);
}
