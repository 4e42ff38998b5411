/*
 * Collects quads as clip-space triangles and draws them with one texture. Draw keeps its arguments
 * in fields because the base class calls Prepare without any; DrawVertices then runs Create on
 * first use, Prepare on each draw, and empties the list.
 */
using Silk.NET.OpenGL;

namespace Vusk.Runtime.Rendering;

/// <summary>Blended rectangles from one texture, drawn in the order they were added with a single call.</summary>
sealed unsafe class PictureBatch(GL gl, GlSamplers samplers) : TriangleStream<PictureBatch.Corner>(gl)
{
    uint texture;
    bool testsDepth;

    internal readonly record struct Corner(Vector4 Clip, Vector2 Uv, float Alpha);

    public void Add(in PictureQuad quad)
    {
        var (origin, across, up, uv, alpha) = quad;
        var bottomLeft = new Corner(origin, uv.Min, alpha);
        var topLeft = new Corner(origin + up, new Vector2(uv.X, uv.Max.Y), alpha);
        var topRight = new Corner(origin + across + up, uv.Max, alpha);
        var bottomRight = new Corner(origin + across, new Vector2(uv.Max.X, uv.Y), alpha);
        // There is no index buffer, so the two triangles repeat the corners on their shared
        // diagonal.
        ReadOnlySpan<Corner> triangles = [bottomLeft, topLeft, topRight, bottomLeft, topRight, bottomRight];
        vertices.AddRange(triangles);
    }

    /// <summary>Draws and empties the batch.</summary>
    public void Draw(uint texture, bool testsDepth)
    {
        (this.texture, this.testsDepth) = (texture, testsDepth);
        DrawVertices();
    }

    protected override uint Create()
    {
        var program = GlProgram.Link(gl, "Picture", Shader.SourceOf("picture-vertex"), Shader.SourceOf("picture-fragment"));
        var (attribute, offset) = (0u, 0);
        // The sizes must follow Corner's fields in order: 4, 2 and 1 floats, at offsets 0, 16 and
        // 24 of a 28-byte corner.
        foreach (var bytes in (int[])[sizeof(Vector4), sizeof(Vector2), sizeof(float)])
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute++, bytes / sizeof(float), GLEnum.Float, false, (uint)sizeof(Corner), (void*)offset);
            offset += bytes;
        }

        return program;
    }

    protected override void Prepare()
    {
        // Create assigns no unit to the sampler uniform, and uniforms start at 0, so the picture
        // must be on unit 0.
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(GLEnum.Texture2D, texture);
        samplers.Bind(0, repeats: false, hasMipmaps: false);
        gl.SetBlending(BlendMode.Transparent, testsDepth);
    }
}
