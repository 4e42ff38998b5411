using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vusk.Runtime.Rendering;

/// <summary>Triangles gathered on the CPU and drawn with one call, with a program and vertex layout made on first use.</summary>
abstract unsafe class TriangleStream<TVertex>(GL gl) : IDisposable
    where TVertex : unmanaged
{
    protected readonly GL gl = gl;
    protected readonly List<TVertex> vertices = [];
    uint program;
    uint vertexArray;
    uint buffer;

    public void Dispose()
    {
        gl.DeleteProgram(program);
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(buffer);
    }

    /// <summary>Links the program and describes the vertex attributes of the bound buffer.</summary>
    protected abstract uint Create();

    /// <summary>Sets the state that the triangles are drawn with, once the program is in use.</summary>
    protected abstract void Prepare();

    /// <summary>Draws and empties the triangles.</summary>
    protected void DrawVertices()
    {
        if (program == 0)
        {
            gl.BindVertexArray(vertexArray = gl.GenVertexArray());
            gl.BindBuffer(GLEnum.ArrayBuffer, buffer = gl.GenBuffer());
            program = Create();
        }

        gl.UseProgram(program);
        Prepare();
        gl.SetCulling(CullMode.Off);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData<TVertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), GLEnum.StreamDraw);
        gl.DrawArrays(GLEnum.Triangles, 0, (uint)vertices.Count);
        vertices.Clear();
    }
}
