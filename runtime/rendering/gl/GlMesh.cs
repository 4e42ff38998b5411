/*
 * Holds a mesh's vertices and indices in two device buffers, tied together by a vertex array. Bind
 * compares the mesh's two version numbers with those last uploaded and sends just the half that
 * changed. Draw relies on a preceding Bind of the same mesh, since it passes nothing but a count
 * and a byte offset into the bound index buffer.
 */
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
    int? indexVersion;

    /// <summary>Whether its picture coordinates leave the picture.</summary>
    public bool Tiles { get; private set; }

    public void Bind(Mesh mesh)
    {
        gl.BindVertexArray(vertexArray);
        // A mesh without colours has this attribute's array disabled, and the shader then reads
        // this constant white. The value belongs to the context, not to the vertex array, so it is
        // set at each Bind.
        gl.VertexAttrib4(ColorAttribute, 1f, 1f, 1f, 1f);
        if (version != mesh.Version)
        {
            version = mesh.Version;
            Tiles = LeavesThePicture(mesh.Uvs);
            UploadVertices(mesh);
        }

        // Meshes rebuilt every frame, such as particles, keep their indices.
        if (indexVersion != mesh.IndexVersion)
        {
            indexVersion = mesh.IndexVersion;
            UploadIndices(mesh.SubMeshes);
        }
    }

    public void Draw(Mesh mesh, int part)
    {
        var count = mesh.SubMeshes[part].Length;
        // DrawnIndices concerns the first part alone. Clamping keeps the draw within the indices
        // that were uploaded.
        if (part == 0 && mesh.DrawnIndices is { } drawn)
            count = Math.Clamp(drawn, 0, count);
        gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)OffsetOf(mesh.SubMeshes, part));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    // Particles ask this of every corner each frame.
    static bool LeavesThePicture(Vector2[] uvs)
    {
        foreach (var uv in uvs)
        {
            if (uv.X < 0 || uv.Y < 0 || uv.X > 1 || uv.Y > 1)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The bytes before a part, with the parts lying end to end. Lengths 6 and 3 put part 1 at byte
    /// 24, and passing parts.Length gives the total, 36.
    /// </summary>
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
        // Reserves room for just the arrays that Append will write, so both must use the same test
        // of length. Four vertices with picture coordinates but no normals or colours take 4 * (12
        // + 8) = 80 bytes, the coordinates starting at byte 48.
        var bytes = (nuint)count * (nuint)(sizeof(Vector3) + SizeIfPresent<Vector3>(mesh.Normals, count)
            + SizeIfPresent<Vector2>(mesh.Uvs, count) + SizeIfPresent<Color>(mesh.Colors, count));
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
            // An array of another length can't be matched to the vertices, so it counts as absent.
            // Disabling matters because the vertex array remembers the attribute from an earlier
            // upload.
            if (values.Length != count)
            {
                gl.DisableVertexAttribArray(attribute);
                return;
            }

            gl.BufferSubData<T>(GLEnum.ArrayBuffer, offset, values.AsSpan());
            gl.EnableVertexAttribArray(attribute);
            // The stride 0 means tightly packed values. The call also records the buffer now bound
            // to ArrayBuffer, so that must still be the vertex buffer.
            gl.VertexAttribPointer(attribute, sizeof(T) / sizeof(float), GLEnum.Float, false, 0, (void*)offset);
            offset += count * sizeof(T);
        }
    }

    // A mesh without normals or colours, such as a particle system's, has no room kept for them.
    static int SizeIfPresent<T>(T[] values, int count)
        where T : unmanaged => values.Length == count ? sizeof(T) : 0;

    void UploadIndices(int[][] parts)
    {
        // The bound vertex array remembers this binding, which is why Draw needn't repeat it and
        // why Bind selects the vertex array first.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        gl.BufferData(GLEnum.ElementArrayBuffer, (nuint)OffsetOf(parts, parts.Length), null, GLEnum.StaticDraw);
        for (var part = 0; part < parts.Length; part++)
            gl.BufferSubData<int>(GLEnum.ElementArrayBuffer, OffsetOf(parts, part), parts[part].AsSpan());
    }
}
