/*
 * Builds an OpenGL program from one embedded GLSL file, which holds both the vertex and the
 * fragment stage, with shared code put before it. Features become defines at the top of the
 * source, so each combination is a program of its own. The constructor throws with the driver's
 * log if compiling or linking fails, and otherwise ties the samplers to their texture units. Use
 * must be called before any setter, since uniforms go to the program in use.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace IronSaddle.Desktop;

/// <summary>Optional parts of a shader. Each is defined in its source in capitals, such as <c>SKINNED</c>.</summary>
[Flags]
enum Features
{
    /// <summary>
    /// Each value is a bit of its own, so that features combine. The names matter too: renaming one
    /// changes the define that the shaders test.
    /// </summary>
    None = 0,
    Lean = 1,
    Skinned = 2,
    Textured = 4,
    Lit = 8,
    Glossy = 16,
    Shadowed = 32,
    Backdrop = 64,
    Blended = 128,
    Coarse = 256,
    Cut = 512,
}

/// <summary>One file of the shaders folder, compiled with some features. Setters act on the program in use.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    const string SharedFile = "shared";

    readonly GL gl;
    readonly uint id;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string file, Features features)
    {
        this.gl = gl;
        id = gl.CreateProgram();
        // None drops out, as its bits are 0. Skinned | Lit gives the lines "#define SKINNED" and
        // "#define LIT".
        var defines = Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        // Restarting the line count after the shared code makes the driver's errors name lines of
        // the file itself.
        var source = $"{string.Concat(defines)}{Read(SharedFile)}\n#line 1\n{Read(file)}";
        // The version has to come before everything else. PASSED lets one declaration serve as an
        // output of this stage and an input of the next.
        Attach(ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n#define PASSED out\n{source}", file);
        Attach(ShaderType.FragmentShader, $"#version 330 core\n#define PASSED in\n{source}", file);
        gl.LinkProgram(id);
        if (gl.GetProgram(id, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader \"{file}\" does not link: {gl.GetProgramInfoLog(id)}");
        // The samplers can only be set once the program is linked and in use.
        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Set(slot.ToString(), slot);
    }

    public void Use() => gl.UseProgram(id);

    public void Set(string name, TextureSlot slot) => gl.Uniform1(Location(name), (int)slot);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Sent untransposed: the rows of the matrix become columns in GLSL, which suits a shader that
    /// multiplies matrix by vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Location(name), MemoryMarshal.Cast<Vector4, float>(values));

    public void Dispose() => gl.DeleteProgram(id);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    void Attach(ShaderType stage, string source, string file)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException(
                $"The shader \"{file}\" does not compile: {gl.GetShaderInfoLog(shader)}"
            );
        gl.AttachShader(id, shader);
        // Only marks the shader, which lives on until the program it is attached to is deleted.
        gl.DeleteShader(shader);
    }

    int Location(string name)
    {
        // A name that the compiled program doesn't use gives -1, which is remembered too. OpenGL
        // ignores values set there, so callers may set uniforms that some features leave out.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(id, name);
        return location;
    }
}
