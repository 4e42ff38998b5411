/*
 * Assembles the fragment source for a shader variant, links it and feeds its uniforms.
 * ShaderVariant is also the key that programs are cached by, so whatever alters the source has to
 * be part of it. The SurfaceProgram constructor looks up uniform places and assigns texture units
 * once; for each draw, Use has to run before SetTiling and SetReflectionIntensity, which write to
 * the program in use.
 */
using Silk.NET.OpenGL;

namespace Vusk.Runtime.Rendering;

/// <summary>A shader as compiled for one use, so that no pixel pays for a texture that its material lacks.</summary>
/// <param name="Textures">Bit n is set when the material has the shader's texture n.</param>
readonly record struct ShaderVariant(Shader Shader, int Textures, BlendMode Blend, bool IsFlat)
{
    /// <summary>A blended colour leaves unpremultiplied, for a material's own blend factors.</summary>
    public bool IsStraight { get; init; }

    /// <summary>A reflection probe's cubemap is bound for it.</summary>
    public bool Reflects { get; init; }

    public bool Has(int texture) => (Textures & (1 << texture)) != 0;

    /// <summary>
    /// The defines lead so that the code after them can test them. The #line directive restarts the
    /// numbering, so compiler messages count from the start of the shader's own source.
    /// </summary>
    public string FragmentSource() => string.Join('\n', [
        IsFlat ? "#define FLAT" : "",
        Blend switch { BlendMode.Opaque => "", BlendMode.Cutout => "#define CUTOUT", _ => "#define BLENDED" },
        IsStraight ? "#define STRAIGHT" : "",
        Reflects ? "#define REFLECTS" : "",
        Shader.SourceOf("mesh-fragment"),
        .. Shader.TextureNames.Select(Reader),
        "#line 1",
        Shader.Source]);

    /// <summary>
    /// Both forms declare the same read function, so a shader can call it whether or not the
    /// material has the texture; the absent one answers white.
    /// </summary>
    string Reader(string name, int texture) => Has(texture)
        ? $$"""
            #define HAS{{name}}
            uniform sampler2D {{name}};
            uniform vec4 tiling{{name}};
            vec4 read{{name}}(vec2 at) { return straight(texture({{name}}, at * tiling{{name}}.xy + tiling{{name}}.zw)); }
            """
        : $"vec4 read{name}(vec2 at) {{ return vec4(1.0); }}";
}

/// <summary>A linked shader variant and the places of its uniforms.</summary>
sealed unsafe class SurfaceProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly List<(string Name, int Place, UniformType Type)> properties = [];
    readonly int[] tilings;
    readonly int model, normal, clip, view, eye, time, reflectionIntensity;

    public SurfaceProgram(GL gl, ShaderVariant variant)
    {
        this.gl = gl;
        handle = GlProgram.Link(gl, variant.Shader.Name, Shader.SourceOf("mesh-vertex"), variant.FragmentSource());
        (model, normal, clip) = (PlaceOf("modelMatrix"), PlaceOf("normalMatrix"), PlaceOf("clipMatrix"));
        (view, eye, time) = (PlaceOf("viewMatrix"), PlaceOf("eyePosition"), PlaceOf("time"));
        // A uniform that the linked program does not use has place -1, and OpenGL ignores writes
        // to it, so the setters need no checks.
        tilings = Array.ConvertAll(variant.Shader.TextureNames, name => PlaceOf("tiling" + name));
        reflectionIntensity = PlaceOf("reflectionIntensity");
        gl.UseProgram(handle);
        // The cubemap needs a unit of its own, as samplers of different types must not share one
        // when drawing.
        gl.Uniform1(PlaceOf("reflectionCube"), ReflectionUnit);
        for (var i = 0u; i < gl.GetProgram(handle, GLEnum.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            if (type == UniformType.Sampler2D)
            {
                // A sampler's unit is its index in TextureNames, the same number that MeshPainter
                // binds the texture to.
                gl.Uniform1(PlaceOf(name), Array.IndexOf(variant.Shader.TextureNames, name));
            }
            else if (name.StartsWith('_') || char.IsAsciiLetterUpper(name[0]))
            {
                // An underscore or a capital marks a value to fetch from the material by name;
                // built-in uniforms such as modelMatrix start in lower case.
                properties.Add((name, PlaceOf(name), type));
            }
        }
    }

    /// <summary>
    /// A shader that never reads the time has no place for it, which shows as -1.
    /// </summary>
    public bool IsAnimated => time >= 0;

    /// <summary>The unit after those of the textures.</summary>
    public int ReflectionUnit => tilings.Length;

    public void Use(Material material, in Matrix4x4 toWorld, in Lens lens)
    {
        gl.UseProgram(handle);
        Set(model, toWorld);
        Set(normal, Directions.NormalMatrix(toWorld));
        // The world matrix comes first because row vectors are multiplied from the left.
        Set(clip, toWorld * lens.ToClip);
        Set(view, lens.View);
        // W tells the shader which it has: 0 for a constant direction towards the viewer, 1 for a
        // position. An orthographic view along (0, 0, 1) sends (0, 0, -1, 0).
        gl.Uniform4(eye, lens.IsOrthographic ? new Vector4(-lens.Forward, 0) : new Vector4(lens.Position, 1));
        gl.Uniform1(time, (float)Time.Elapsed);
        foreach (var (name, place, type) in properties)
            Set(place, type, material.GetVector(name));
    }

    public void SetTiling(int texture, Vector4 tiling) => gl.Uniform4(tilings[texture], tiling);

    public void SetReflectionIntensity(float intensity) => gl.Uniform1(reflectionIntensity, intensity);

    public void Dispose() => gl.DeleteProgram(handle);

    int PlaceOf(string name) => gl.GetUniformLocation(handle, name);

    /// <summary>
    /// No transposing is asked for: the rows in memory are read as GLSL's columns, which suits its
    /// column vectors.
    /// </summary>
    void Set(int place, Matrix4x4 matrix) => gl.UniformMatrix4(place, 1, false, (float*)&matrix);

    /// <summary>
    /// Material values are held as four numbers, and the uniform's own type decides how many are
    /// sent, since OpenGL rejects a call of the wrong size.
    /// </summary>
    void Set(int place, UniformType type, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(place, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(place, value.AsVector2());
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(place, value.AsVector3());
                break;
            default:
                gl.Uniform4(place, value);
                break;
        }
    }
}
