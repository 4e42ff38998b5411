/*
 * Turns a vertex and a fragment source into a linked program, whose handle the caller must delete.
 * Neither stage is checked on its own: one that fails to compile also fails the link, and the logs
 * of both stages and of the link are then thrown together.
 */
using Silk.NET.OpenGL;

namespace Vusk.Runtime.Rendering;

static class GlProgram
{
    /// <summary>Compiles and links GLSL 3.30, or throws with the compiler's message.</summary>
    public static uint Link(GL gl, string name, string vertexSource, string fragmentSource)
    {
        var program = gl.CreateProgram();
        var messages = Attach(gl, program, GLEnum.VertexShader, vertexSource)
            + Attach(gl, program, GLEnum.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, GLEnum.LinkStatus) != 0)
            return program;

        messages += gl.GetProgramInfoLog(program);
        gl.DeleteProgram(program);
        throw new InvalidOperationException($"The shader \"{name}\" does not compile: {messages}");
    }

    static string Attach(GL gl, uint program, GLEnum stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        var messages = gl.GetShaderInfoLog(shader);
        // OpenGL only marks an attached shader for deletion, so it lives on until the program
        // itself is deleted.
        gl.DeleteShader(shader);
        return messages;
    }
}
