/*
 * Keeps one cubemap texture on the device in step with a Cubemap. The constructor creates the
 * texture and sets how it is read, and Bind uploads all six faces when the cubemap's version
 * differs from the one last uploaded. The version starts as null, so the first Bind uploads.
 */
using Silk.NET.OpenGL;

namespace Vusk.Runtime.Rendering;

/// <summary>The upload of a cubemap, read smoothly and clamped at the edges of its faces.</summary>
sealed unsafe class GlCubemap : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    int? version;

    public GlCubemap(GL gl)
    {
        this.gl = gl;
        handle = gl.GenTexture();
        gl.BindTexture(GLEnum.TextureCubeMap, handle);
        gl.TexParameter(GLEnum.TextureCubeMap, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.TextureCubeMap, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        foreach (var axis in (GLEnum[])[GLEnum.TextureWrapS, GLEnum.TextureWrapT, GLEnum.TextureWrapR])
            gl.TexParameter(GLEnum.TextureCubeMap, axis, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.TextureCubeMap, GLEnum.TextureMaxLevel, 0);
    }

    /// <summary>Binds it to the active unit, first bringing it up to date.</summary>
    public void Bind(Cubemap cubemap)
    {
        // Comes before the version check because the caller needs the binding even when nothing
        // changed, and TexImage2D writes to the bound texture.
        gl.BindTexture(GLEnum.TextureCubeMap, handle);
        if (version == cubemap.Version)
            return;

        version = cubemap.Version;
        var size = (uint)cubemap.Size;
        var row = cubemap.Size * 3;
        // Rows are packed without padding. At size 2 a row has 6 bytes, where the default
        // alignment of 4 would make OpenGL step 8.
        gl.PixelStore(GLEnum.UnpackAlignment, 1);
        for (var face = 0; face < 6; face++)
        {
            // The device's faces have their top row first.
            var bytes = cubemap.BytesOf((CubemapFace)face);
            var flipped = new byte[bytes.Length];
            for (var r = 0; r < cubemap.Size; r++)
                bytes.Slice(r * row, row).CopyTo(flipped.AsSpan((cubemap.Size - 1 - r) * row));

            fixed (byte* pixels = flipped)
            {
                // OpenGL numbers its face targets consecutively as +x, -x, +y, -y, +z, -z, so the
                // values of CubemapFace have to follow that order.
                gl.TexImage2D(
                    GLEnum.TextureCubeMapPositiveX + face, 0, InternalFormat.Rgb8, size, size, 0, GLEnum.Rgb, GLEnum.UnsignedByte, pixels);
            }
        }

        // Puts back OpenGL's default, which other uploads may count on.
        gl.PixelStore(GLEnum.UnpackAlignment, 4);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
