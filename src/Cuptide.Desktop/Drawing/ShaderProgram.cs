/*
 * Compiles two GLSL sources and links them into one program, all in the constructor, so a failure
 * throws with the driver's log and an instance that exists can be used at once.
 */
using Silk.NET.OpenGL;

namespace Cuptide.Desktop.Drawing;

/// <summary>A vertex and a fragment shader, linked. The sources come without a version line.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new HostException($"OpenGL could not link a shader: {gl.GetProgramInfoLog(handle)}");
        }
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>A uniform's location. Asking is slow, so keep the answer.</summary>
    public int Uniform(string name) => gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new HostException($"OpenGL could not compile a shader: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // This only marks the shader for deletion: OpenGL keeps it for as long as it is attached
        // to the program.
        gl.DeleteShader(shader);
    }
}
