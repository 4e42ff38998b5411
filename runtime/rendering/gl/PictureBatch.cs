using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vusk.Runtime.Rendering;

/// <summary>Blended rectangles from one texture, drawn in the order they were added with a single call.</summary>
sealed unsafe class PictureBatch(GL gl, GlSamplers samplers) : IDisposable
{
    readonly List<Corner> corners = [];
    uint program;
    uint vertexArray;
    uint buffer;

    readonly record struct Corner(Vector4 Clip, Vector2 Uv, float Alpha);

    public void Add(in PictureQuad quad)
    {
        var (origin, across, up, uv, alpha) = quad;
        var bottomLeft = new Corner(origin, uv.Min, alpha);
        var topLeft = new Corner(origin + up, new Vector2(uv.X, uv.Max.Y), alpha);
        var topRight = new Corner(origin + across + up, uv.Max, alpha);
        var bottomRight = new Corner(origin + across, new Vector2(uv.Max.X, uv.Y), alpha);
        ReadOnlySpan<Corner> triangles = [bottomLeft, topLeft, topRight, bottomLeft, topRight, bottomRight];
        corners.AddRange(triangles);
    }

    /// <summary>Draws and empties the batch.</summary>
    public void Draw(uint texture, bool testsDepth)
    {
        if (program == 0)
            Create();

        gl.UseProgram(program);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(GLEnum.Texture2D, texture);
        samplers.Bind(0, repeats: false, hasMipmaps: false);
        gl.SetBlending(BlendMode.Transparent, testsDepth);
        gl.SetCulling(CullMode.Off);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData<Corner>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(corners), GLEnum.StreamDraw);
        gl.DrawArrays(GLEnum.Triangles, 0, (uint)corners.Count);
        corners.Clear();
    }

    public void Dispose()
    {
        gl.DeleteProgram(program);
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(buffer);
    }

    void Create()
    {
        program = GlProgram.Link(gl, "Picture", Shader.SourceOf("picture-vertex"), Shader.SourceOf("picture-fragment"));
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer = gl.GenBuffer());
        var (attribute, offset) = (0u, 0);
        foreach (var bytes in (int[])[sizeof(Vector4), sizeof(Vector2), sizeof(float)])
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute++, bytes / sizeof(float), GLEnum.Float, false, (uint)sizeof(Corner), (void*)offset);
            offset += bytes;
        }
    }
}
