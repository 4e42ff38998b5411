using Silk.NET.OpenGL;

namespace Vusk.Runtime.Rendering;

/// <summary>The upload of a mesh: its arrays one after another in one buffer.</summary>
sealed unsafe class GlMesh(GL gl) : IDisposable
{
    const uint ColorAttribute = 3;

    readonly uint vertexArray = gl.GenVertexArray();
    readonly uint vertexBuffer = gl.GenBuffer();
    readonly uint indexBuffer = gl.GenBuffer();
    int? version;

    /// <summary>Whether its picture coordinates leave the picture.</summary>
    public bool Tiles { get; private set; }

    public void Bind(Mesh mesh)
    {
        gl.BindVertexArray(vertexArray);
        gl.VertexAttrib4(ColorAttribute, 1f, 1f, 1f, 1f);
        if (version != mesh.Version)
        {
            version = mesh.Version;
            Tiles = Array.Exists(mesh.Uvs, static uv => uv != Vector2.Clamp(uv, Vector2.Zero, Vector2.One));
            UploadVertices(mesh);
            UploadIndices(mesh.SubMeshes);
        }
    }

    public void Draw(Mesh mesh, int part) => gl.DrawElements(
        GLEnum.Triangles, (uint)mesh.SubMeshes[part].Length, GLEnum.UnsignedInt, (void*)OffsetOf(mesh.SubMeshes, part));

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    static nint OffsetOf(int[][] parts, int part)
    {
        nint offset = 0;
        for (var i = 0; i < part; i++)
            offset += parts[i].Length * sizeof(int);

        return offset;
    }

    void UploadVertices(Mesh mesh)
    {
        var count = mesh.Vertices.Length;
        var bytes = (nuint)count * (nuint)(2 * sizeof(Vector3) + sizeof(Vector2) + sizeof(Color));
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, bytes, null, GLEnum.StaticDraw);
        nint offset = 0;
        Append(0, mesh.Vertices);
        Append(1, mesh.Normals);
        Append(2, mesh.Uvs);
        Append(ColorAttribute, mesh.Colors);

        void Append<T>(uint attribute, T[] values)
            where T : unmanaged
        {
            if (values.Length != count)
            {
                gl.DisableVertexAttribArray(attribute);
                return;
            }

            gl.BufferSubData<T>(GLEnum.ArrayBuffer, offset, values.AsSpan());
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, sizeof(T) / sizeof(float), GLEnum.Float, false, 0, (void*)offset);
            offset += count * sizeof(T);
        }
    }

    void UploadIndices(int[][] parts)
    {
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        gl.BufferData(GLEnum.ElementArrayBuffer, (nuint)OffsetOf(parts, parts.Length), null, GLEnum.StaticDraw);
        for (var part = 0; part < parts.Length; part++)
            gl.BufferSubData<int>(GLEnum.ElementArrayBuffer, OffsetOf(parts, part), parts[part].AsSpan());
    }
}
