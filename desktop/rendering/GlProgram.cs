/*
 * Builds a GPU program from two sources: Link has Attach compile each stage, then links them, and
 * a failed step throws with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop;

/// <summary>Compiles and links shader programs.</summary>
internal static class GlProgram
{
    public static uint Link(GL gl, string vertexSource, string fragmentSource)
    {
        uint program = gl.CreateProgram();
        Attach(gl, program, ShaderType.VertexShader, vertexSource);
        Attach(gl, program, ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        // Stages that each compiled can still fail together, as when a fragment input has no
        // matching vertex output.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader program did not link: {gl.GetProgramInfoLog(program)}");
        }

        return program;
    }

    private static void Attach(GL gl, uint program, ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(program, shader);
        // Deletion only flags an attached shader, so the later link still finds it; it goes when
        // the program does.
        gl.DeleteShader(shader);
    }
}
