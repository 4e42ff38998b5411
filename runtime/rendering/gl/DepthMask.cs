using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vusk.Runtime.Rendering;

/// <summary>Fills the depth of rectangles of the bound target, given in clip space, so that what is drawn next skips them.</summary>
sealed unsafe class DepthMask(GL gl) : IDisposable
{
    readonly List<Vector2> corners = [];
    uint program;
    uint vertexArray;
    uint buffer;

    public void Add(Rect clip)
    {
        var (min, max) = (clip.Min, clip.Max);
        ReadOnlySpan<Vector2> triangles = [min, new(min.X, max.Y), max, min, max, new(max.X, min.Y)];
        corners.AddRange(triangles);
    }

    /// <summary>Draws and empties the mask.</summary>
    public void Draw()
    {
        if (corners.Count == 0)
            return;

        if (program == 0)
            Create();

        gl.UseProgram(program);
        gl.SetBlending(BlendMode.DepthOnly, testsDepth: true);
        gl.SetCulling(CullMode.Off);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData<Vector2>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(corners), GLEnum.StreamDraw);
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
        program = GlProgram.Link(gl, "DepthMask", Shader.SourceOf("mask-vertex"), Shader.SourceOf("mask-fragment"));
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer = gl.GenBuffer());
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, GLEnum.Float, false, (uint)sizeof(Vector2), null);
    }
}
