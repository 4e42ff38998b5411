using Silk.NET.OpenGL;

namespace Vusk.Runtime.Rendering;

/// <summary>Fills the depth of rectangles of the bound target, given in clip space, so that what is drawn next skips them.</summary>
sealed unsafe class DepthMask(GL gl) : TriangleStream<Vector2>(gl)
{
    public void Add(Rect clip)
    {
        var (min, max) = (clip.Min, clip.Max);
        ReadOnlySpan<Vector2> triangles = [min, new(min.X, max.Y), max, min, max, new(max.X, min.Y)];
        vertices.AddRange(triangles);
    }

    /// <summary>Draws and empties the mask.</summary>
    public void Draw()
    {
        if (vertices.Count > 0)
            DrawVertices();
    }

    protected override uint Create()
    {
        var program = GlProgram.Link(gl, "DepthMask", Shader.SourceOf("mask-vertex"), Shader.SourceOf("mask-fragment"));
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, GLEnum.Float, false, (uint)sizeof(Vector2), null);
        return program;
    }

    protected override void Prepare() => gl.SetBlending(BlendMode.DepthOnly, testsDepth: true);
}
