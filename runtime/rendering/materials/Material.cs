namespace Vusk.Runtime.Rendering;

/// <summary>
/// A shader with values for its named properties. Renderers share a material until given a <see cref="Clone"/>.
/// </summary>
public sealed partial class Material(Shader shader) : Destroyable
{
    public const string ColorName = "_Color";
    public const string MainTextureName = "_MainTex";
    public const string CutoffName = "_Cutoff";

    static readonly Vector4 WholePicture = new(1, 1, 0, 0);

    Dictionary<string, Vector4> values = [];
    Dictionary<string, Texture?> textures = [];
    Dictionary<string, Vector4> tilings = [];
    BlendMode? blend;
    CullMode? cull;
    int? renderQueue;

    // A picture wall that changes its pictures out of sight must not keep drawing the screen.
    int shownInFrame = -1;

    public string Name { get; set; } = "";

    /// <summary>Changing it keeps the property values, and returns blending to the new shader's own.</summary>
    public Shader Shader
    {
        get;
        set
        {
            blend = null;
            Set(ref field, value);
        }
    } = shader;

    public BlendMode Blend { get => blend ?? Shader.Blend; set => Set(ref blend, value); }
    public CullMode Cull { get => cull ?? Shader.Cull; set => Set(ref cull, value); }

    /// <summary>One of <see cref="RenderQueues"/>, or near one. Unless set, it follows the shader and the blending.</summary>
    public int RenderQueue { get => renderQueue ?? Shader.Queue ?? QueueOf(Blend); set => Set(ref renderQueue, value); }

    /// <summary>Returns the queue to the shader's own.</summary>
    public void UseShaderQueue() => Set(ref renderQueue, null);

    /// <summary>Off, the surface shows through whatever was drawn before it.</summary>
    public bool DepthTest { get; set => Set(ref field, value); } = true;

    public Color Color { get => GetColor(ColorName); set => SetColor(ColorName, value); }
    public float AlphaCutoff { get => GetFloat(CutoffName); set => SetFloat(CutoffName, value); }
    public Texture? MainTexture { get => GetTexture(MainTextureName); set => SetTexture(MainTextureName, value); }
    public Vector2 MainTextureScale { get => GetTextureScale(MainTextureName); set => SetTextureScale(MainTextureName, value); }

    /// <summary>The value that was set, else the shader's default, else zero.</summary>
    public Vector4 GetVector(string name) => values.TryGetValue(name, out var value) ? value : Shader.DefaultOf(name);

    public void SetVector(string name, Vector4 value) => Store(values, name, value);

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector4());

    /// <summary>The texture, or null when there is none or it has been destroyed.</summary>
    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name) is { IsDestroyed: false } found ? found : null;

    public void SetTexture(string name, Texture? texture) => Store(textures, name, texture);

    public Vector2 GetTextureScale(string name) => TilingOf(name).AsVector2();

    /// <summary>How many times the texture repeats across and up.</summary>
    public void SetTextureScale(string name, Vector2 scale) =>
        Store(tilings, name, TilingOf(name) with { X = scale.X, Y = scale.Y });

    public void SetTextureOffset(string name, Vector2 offset) =>
        Store(tilings, name, TilingOf(name) with { Z = offset.X, W = offset.Y });

    /// <summary>An independent material with the same settings. The textures are shared.</summary>
    public Material Clone() => new(Shader)
    {
        Name = Name,
        DepthTest = DepthTest,
        values = new(values),
        textures = new(textures),
        tilings = new(tilings),
        blend = blend,
        cull = cull,
        renderQueue = renderQueue,
        CustomBlend = CustomBlend,
        DepthWrite = DepthWrite,
        tags = new(tags),
        switches = new(switches),
    };

    /// <summary>The texture's scale in x and y, and its offset in z and w.</summary>
    internal Vector4 TilingOf(string name) => tilings.GetValueOrDefault(name, WholePicture);

    /// <summary>Says that the frame being drawn shows it, or may: a change until the next frame then asks for one.</summary>
    internal void MarkShown() => shownInFrame = DrawnFrames.Latest;

    protected override void Release() => Screen.Invalidate();

    static int QueueOf(BlendMode mode) => mode switch
    {
        BlendMode.DepthOnly => RenderQueues.Occluders,
        BlendMode.Opaque => RenderQueues.Geometry,
        BlendMode.Cutout => RenderQueues.Cutout,
        _ => RenderQueues.Transparent,
    };

    void Store<T>(Dictionary<string, T> table, string name, T value)
    {
        if (!table.TryGetValue(name, out var old) || !EqualityComparer<T>.Default.Equals(old, value))
        {
            table[name] = value;
            Changed();
        }
    }

    void Set<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            Changed();
        }
    }

    void Changed()
    {
        if (shownInFrame == DrawnFrames.Latest)
            Screen.Invalidate();
    }
}
