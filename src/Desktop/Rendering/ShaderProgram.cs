/*
 * Compiles and links a vertex and a fragment shader on construction, and throws with the driver's
 * log if either step fails. Use must come before Set, because a uniform goes to whichever program
 * is in use. Locations are asked for once by name and then remembered.
 */
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>A linked pair of shaders, read from the assembly's own resources.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    /// <param name="prelude">Source that goes before the fragment shader's own.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string prelude = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, prelude: "");
        Attach(ShaderType.FragmentShader, fragmentFile, prelude);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new GraphicsUnavailableException($"the shader {fragmentFile} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    /// <summary>
    /// Sent untransposed: the rows of a row-vector matrix are read by GL as columns, which suits
    /// matrix times column vector in the shader.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, in value.M11);

    /// <summary>
    /// A name that is no active uniform gives -1, which is remembered too, and GL ignores values
    /// set there.
    /// </summary>
    int Location(string name) => locations.TryGetValue(name, out int known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string file, string prelude)
    {
        uint shader = gl.CreateShader(type);
        // The version line must precede other source, so the prelude goes after it.
        gl.ShaderSource(shader, $"#version 330 core\n{prelude}{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new GraphicsUnavailableException($"the shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // The shader lives on while it is attached, so this only lets it go along with the
        // program.
        gl.DeleteShader(shader);
    }

    public static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        return reader.ReadToEnd();
    }
}
