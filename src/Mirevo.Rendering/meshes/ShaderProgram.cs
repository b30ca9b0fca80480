/*
 * Compiles and links two shaders on construction, throwing with the driver's log if a step fails,
 * then looks up uniforms by name. Call Use before writing any uniform, as writes go to the program
 * in use.
 */
using Silk.NET.OpenGL;

namespace Mirevo.Rendering.Meshes;

/// <summary>A linked pair of shaders and the places of their inputs.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    /// <summary>
    /// Keeps -1 as well, so a name that the shaders lack is asked for only once.
    /// </summary>
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>The location of a uniform; -1, which writes ignore, where these shaders do without it.</summary>
    public int this[string uniform] =>
        locations.TryGetValue(uniform, out var location)
            ? location
            : locations[uniform] = gl.GetUniformLocation(handle, uniform);

    public void Use() => gl.UseProgram(handle);

    public void Dispose() => gl.DeleteProgram(handle);

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants the version before all else, so it is added here, ahead of any defines that
        // the source starts with.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader: it lives on while attached and goes with the program.
        gl.DeleteShader(shader);
    }
}
