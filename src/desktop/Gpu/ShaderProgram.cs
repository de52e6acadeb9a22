/*
 * Builds a program from two embedded sources that share one header, and sets its uniforms by name.
 * The constructor compiles, links and assigns the texture units, throwing with the driver's log if
 * a step fails. Call Use before Set, because uniforms go to whichever program is current.
 */
namespace Chenglan.Desktop;

/// <summary>A linked pair of shaders from the <c>Shaders</c> folder, specialised by <c>#define</c>s.</summary>
internal sealed unsafe class ShaderProgram
{
    private const string SharedSource = "common.glsl";

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        // GLSL wants the version first, and the defines precede the shared source so that its
        // conditionals can see them.
        var header = $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}{Read(SharedSource)}";
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, $"{name}.vert.glsl");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag.glsl");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");

        Use();
        // Each sampler gets its slot's number once, as the program keeps it: uPicture reads unit 0
        // and uShadows unit 1.
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(Location($"u{slot}"), (int)slot);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>
    /// Sent untransposed: the rows of Matrix4x4 arrive as GLSL columns, so shaders put the matrix
    /// to the left of the vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string header, string file)
    {
        var shader = gl.CreateShader(type);
        // Restarts line numbering after the header, so that errors in the log point to lines of
        // the file itself.
        gl.ShaderSource(shader, $"{header}#line 1\n{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }

    private int Location(string name)
    {
        // A name the linked program does not use yields -1, which is cached too; OpenGL silently
        // ignores values set there.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}
