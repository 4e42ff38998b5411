/*
 * Draws a mesh part by working out which shader variant suits the material, mesh and probe,
 * compiling it on first need, and then setting uniforms, textures, blending and culling before the
 * draw call. The programs are cached by variant and freed here, while the samplers are shared and
 * belong to the caller. DrewAnimation is only ever raised by Draw, so whoever reads it must also
 * reset it.
 */
using Silk.NET.OpenGL;

namespace Vusk.Runtime.Rendering;

/// <summary>Draws one part of a mesh with a material into the bound target.</summary>
sealed class MeshPainter(GlDevice device, GlSamplers samplers) : IDisposable
{
    /// <summary>Null for a variant that failed to compile, so that it is reported once.</summary>
    readonly Dictionary<ShaderVariant, SurfaceProgram?> programs = [];

    /// <summary>Set when something was drawn that changes with time.</summary>
    public bool DrewAnimation { get; set; }

    /// <param name="mainTexture">Stands in for the material's main texture.</param>
    /// <param name="reflection">What a shader that reflects mirrors.</param>
    public void Draw(
        Mesh mesh, int part, Material material, in Matrix4x4 toWorld, in Lens lens, GlTarget? mainTexture = null,
        ReflectionProbe? reflection = null)
    {
        material.MarkShown();
        var names = material.Shader.TextureNames;
        var present = 0;
        for (var i = 0; i < names.Length; i++)
            present |= StandIn(names[i], mainTexture) is not null || material.GetTexture(names[i]) ? 1 << i : 0;

        // A mesh without exactly one normal for each vertex takes the flat variant.
        var variant = new ShaderVariant(material.Shader, present, material.Blend, mesh.Normals.Length != mesh.Vertices.Length)
        {
            IsStraight = !material.Premultiplies,
            Reflects = material.Shader.Reflects && reflection?.CustomCubemap is { IsDestroyed: false },
        };
        if (ProgramFor(variant) is not { } program)
            return;

        var uploaded = device.Meshes[mesh];
        uploaded.Bind(mesh);
        // This must come before the tiling and reflection calls below, since uniforms are written
        // to the program in use.
        program.Use(material, toWorld, lens);
        for (var i = 0; i < names.Length; i++)
        {
            // An absent texture needs no binding, because its variant reads plain white instead of
            // sampling.
            if (variant.Has(i))
                program.SetTiling(i, BindTexture(i, material, uploaded.Tiles, StandIn(names[i], mainTexture)));
        }

        if (variant.Reflects)
        {
            device.Gl.ActiveTexture(TextureUnit.Texture0 + program.ReflectionUnit);
            // A sampler object left on this unit by another draw would override the cubemap's own
            // filtering and wrapping, so it is unbound.
            device.Gl.BindSampler((uint)program.ReflectionUnit, 0);
            device.Cubemaps[reflection!.CustomCubemap!].Bind(reflection.CustomCubemap!);
            program.SetReflectionIntensity(reflection.Intensity);
        }

        device.Gl.SetBlending(material);
        device.Gl.SetCulling(material.Cull, Directions.IsMirrored(toWorld));
        uploaded.Draw(mesh, part);
        DrewAnimation |= program.IsAnimated;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program?.Dispose();
    }

    static GlTarget? StandIn(string name, GlTarget? mainTexture) => name == Material.MainTextureName ? mainTexture : null;

    SurfaceProgram? ProgramFor(ShaderVariant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
        {
            try
            {
                program = new SurfaceProgram(device.Gl, variant);
            }
            catch (InvalidOperationException error)
            {
                // The program stays null and is stored that way, so later draws with this variant
                // return early.
                Log.Error(error.Message);
            }

            programs[variant] = program;
        }

        return program;
    }

    /// <summary>Binds the shader's texture of that number, and answers the tiling to read it with.</summary>
    Vector4 BindTexture(int unit, Material material, bool meshTiles, GlTarget? drawn)
    {
        var name = material.Shader.TextureNames[unit];
        var (texture, tiling) = (material.GetTexture(name), material.TilingOf(name));
        var hasMipmaps = false;
        device.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        // Drawn targets have their bottom row first, as OpenGL expects, so their tiling is used
        // unflipped.
        if (drawn is not null || texture is RenderTexture)
        {
            device.Gl.BindTexture(GLEnum.Texture2D, (drawn ?? device.Targets[(RenderTexture)texture!]).Texture);
        }
        else
        {
            var uploaded = device.Textures[texture!];
            uploaded.Bind(texture!, material.Shader.UsesMipmaps);
            // Textures that keep changing may have no mipmaps, and a mipmapping filter would make
            // such a texture incomplete and unreadable.
            hasMipmaps = uploaded.HasMipmaps && material.Shader.UsesMipmaps;

            // Uploads have their top row first.
            tiling = tiling with { Y = -tiling.Y, W = 1 - tiling.W };
        }

        // These are where mesh coordinates (0, 0) and (1, 1) land. Tiling (2, 1, 0, 0) flips to
        // (2, -1, 0, 1), giving (0, 1) and (2, 0); the latter lies outside the picture, so the
        // texture must repeat.
        var (start, end) = (new Vector2(tiling.Z, tiling.W), new Vector2(tiling.Z + tiling.X, tiling.W + tiling.Y));
        var picture = new Rect(0, 0, 1, 1);
        var repeats = material.Shader.RepeatsPictures || meshTiles || !picture.Contains(start) || !picture.Contains(end);
        samplers.Bind(unit, repeats, hasMipmaps);
        return tiling;
    }
}
