/*
 * Compiles and links two shader stages, then sorts the active uniforms by name into those the
 * renderer sets and those looked up in value sets. The constructor fixes the texture units and the
 * frame block once. For each draw, Use makes the program current and writes its named values,
 * after which Set supplies the rest. Set acts on the current program, so it must follow Use.
 */
using System.Text;

namespace Zolmet.Desktop.World.OpenGl;

/// <summary>
/// A linked pair of shaders. The renderer sets the uniforms whose names start with "u"; the others, which are floats or
/// vec4s, are the game's named values.
/// </summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private const int LongestText = 4096;

    private readonly uint id = Gl.CreateProgram();
    private readonly Dictionary<string, int> supplied = [];
    private readonly List<NamedValue> named = [];

    public GpuProgram(string name, string vertexSource, string fragmentSource)
    {
        // Compiler messages are kept, not checked at once: a stage that failed to compile makes
        // the link fail, and the exception then carries both logs.
        var complaints = Attach(GlCode.VertexShader, vertexSource) + Attach(GlCode.FragmentShader, fragmentSource);
        Gl.LinkProgram(id);
        if (Query(GlCode.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name}: {complaints}{ReadLog(Gl.GetProgramInfoLog, id)}");

        Gl.UseProgram(id);
        // Set looks names up in the table that this fills, so it must come before the texture
        // slots.
        FindUniforms();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Set($"u{slot}", (int)slot);
        // C# stores a zero byte after a u8 literal, which ends the C string.
        fixed (byte* block = "Frame"u8)
        {
            // uint.MaxValue is OpenGL's answer for a program without such a block, which then
            // needs no binding.
            if (Gl.GetUniformBlockIndex(id, block) is var index and not uint.MaxValue)
                Gl.UniformBlockBinding(id, index, 0);
        }
    }

    /// <summary>Makes this the current program and gives it its named values, the nearest source first.</summary>
    public void Use(ShaderValues? material = null, ShaderValues? renderer = null)
    {
        Gl.UseProgram(id);
        // Uniforms keep their values in the program between draws, so all named ones are written
        // each time; otherwise one material's value would show on the next.
        foreach (var (name, location, isVector, initial) in named)
        {
            // A value set to zero still counts as found. If the renderer lacks a name and the
            // material has 2, then 2 wins over a global 5.
            var value = Find(renderer, name) ?? Find(material, name) ?? Find(ShaderValues.Global, name) ?? initial;
            if (isVector)
                Gl.Uniform4fv(location, 1, &value);
            else
                Gl.Uniform1f(location, value.X);
        }

        static Vector4? Find(ShaderValues? values, string name) =>
            values is not null && values.TryGet(name, out var value) ? value : null;
    }

    public bool Has(string uniform) => supplied.ContainsKey(uniform);

    /// <summary>
    /// A name that the program lacks gives location -1, which OpenGL ignores, so callers may set
    /// uniforms that a shader does not use.
    /// </summary>
    public void Set(string uniform, int value) => Gl.Uniform1i(supplied.GetValueOrDefault(uniform, -1), value);

    public void Set(string uniform, params ReadOnlySpan<Vector4> values)
    {
        // One vector or a whole array goes the same way, since the count is the span's length.
        fixed (Vector4* start = values)
            Gl.Uniform4fv(supplied.GetValueOrDefault(uniform, -1), values.Length, start);
    }

    public void Dispose() => Gl.DeleteProgram(id);

    private static string ReadLog(delegate* unmanaged<uint, int, int*, byte*, void> read, uint owner)
    {
        var text = stackalloc byte[LongestText];
        int length;
        read(owner, LongestText, &length, text);
        // The length leaves out the closing zero byte; a log beyond the buffer arrives cut short.
        return Encoding.UTF8.GetString(text, length);
    }

    private string Attach(uint stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        fixed (byte* start = Encoding.UTF8.GetBytes(source + '\0'))
        {
            var text = start;
            // OpenGL copies the source during the call, so the bytes need not stay pinned.
            Gl.ShaderSource(shader, 1, &text, null);
        }
        Gl.CompileShader(shader);
        Gl.AttachShader(id, shader);
        var log = ReadLog(Gl.GetShaderInfoLog, shader);
        // An attached shader is only marked for deletion and goes when the program does.
        Gl.DeleteShader(shader);
        return log;
    }

    private int Query(uint property)
    {
        int value;
        Gl.GetProgramiv(id, property, &value);
        return value;
    }

    private void FindUniforms()
    {
        var text = stackalloc byte[LongestText];
        for (var index = 0u; index < Query(GlCode.ActiveUniforms); index++)
        {
            var (length, size, type, initial) = (0, 0, 0u, Vector4.Zero);
            Gl.GetActiveUniform(id, index, LongestText, &length, &size, &type, text);
            // Arrays are reported as "name[0]"; the suffix is dropped so that callers can use the
            // plain name.
            var name = Encoding.UTF8.GetString(text, length).Replace("[0]", "");
            var location = Gl.GetUniformLocation(id, text);
            if (name.StartsWith('u'))
            {
                supplied[name] = location;
                continue;
            }
            // Read straight after linking, this is the shader's own default, or zero if it
            // declares none, and Use falls back on it.
            Gl.GetUniformfv(id, location, &initial);
            named.Add(new NamedValue(name, location, type == GlCode.FloatVector4, initial));
        }
    }

    private readonly record struct NamedValue(string Name, int Location, bool IsVector, Vector4 Initial);
}
