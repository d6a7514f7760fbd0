/*
 * Builds shader programs from embedded sources and keeps each one until Dispose. Get looks a
 * program up by name, switches and light count, and on a miss Compile puts a header of defines
 * before both stages. Filters are used in two calls: UseFilter makes the program current, then,
 * once its uniforms are set, FillTarget draws into the bound target.
 */
using System.IO;
using System.Text.RegularExpressions;
using Zolmet.Desktop.World.OpenGl;

namespace Zolmet.Desktop.World;

/// <summary>Compiles the embedded shaders as they are first needed.</summary>
internal sealed unsafe partial class ShaderLibrary : IDisposable
{
    /// <summary>
    /// The vertex shader is not part of the key, so a name must belong either to meshes or to
    /// filters. A null light count differs from 0, which defines LIGHTS as 0.
    /// </summary>
    private readonly Dictionary<(string Name, ShaderSwitches Switches, int? Lights), GpuProgram> programs = [];
    /// <summary>
    /// Holds no attributes, but core OpenGL refuses to draw without a bound vertex array.
    /// </summary>
    private readonly uint noVertices = Gl.Generate(Gl.GenVertexArrays);

    /// <summary>A program that draws meshes.</summary>
    public GpuProgram ForMeshes(string name, ShaderSwitches switches = ShaderSwitches.None) =>
        Get("Mesh", name, switches);

    /// <summary>A program that draws meshes under exactly so many lights.</summary>
    public GpuProgram ForMeshes(string name, int lights) => Get("Mesh", name, ShaderSwitches.None, lights);

    /// <summary>Makes current a program that covers its target, to be run by <see cref="FillTarget"/>.</summary>
    public GpuProgram UseFilter(string name, ShaderSwitches switches = ShaderSwitches.None)
    {
        var program = Get("Filter", name, switches);
        program.Use();
        return program;
    }

    public void FillTarget()
    {
        Gl.BindVertexArray(noVertices);
        // One triangle covers the target; with no attributes, its corners can come only from the
        // vertex index.
        Gl.DrawArrays(GlCode.Triangles, 0, 3);
        DrawTally.Count();
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        Gl.Delete(Gl.DeleteVertexArrays, noVertices);
    }

    private static GpuProgram Compile(string vertexName, string name, ShaderSwitches switches, int? lights)
    {
        // None is 0 and never passes the test. Bloom with Flipped gives the lines "#define BLOOM"
        // and "#define FLIPPED".
        var defines = Enum.GetValues<ShaderSwitches>()
            .Where(flag => (switches & flag) != 0)
            .Select(flag => $"#define {flag.ToString().ToUpperInvariant()}\n");
        // The version must come first in GLSL, so the source files must not state their own.
        var header = "#version 330\n" + string.Concat(defines) + (lights is null ? "" : $"#define LIGHTS {lights}\n");
        return new GpuProgram(name, header + Read($"{vertexName}.vert"), header + Read($"{name}.frag"));
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)
                ?? throw new FileNotFoundException($"There is no shader {file}.")
        );
        // Replaces each include with that file's text, itself expanded the same way, so includes
        // must not form a circle.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    private GpuProgram Get(string vertexName, string name, ShaderSwitches switches, int? lights = null)
    {
        // Stored only after Compile returns, so a failed program is tried again at the next
        // request.
        if (!programs.TryGetValue((name, switches, lights), out var program))
            programs[(name, switches, lights)] = program = Compile(vertexName, name, switches, lights);
        return program;
    }
}
