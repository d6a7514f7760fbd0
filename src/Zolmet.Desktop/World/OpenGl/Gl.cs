/*
 * Holds the driver's entry points as function pointers, which the rest of the renderer calls like
 * static methods. Load must run after a context is current and before any mesh, program or texture
 * is made, because the fields are null until then. The helpers after it wrap C calls that take
 * counts and pointers. Binds change state of the whole context, so callers depend on their order.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Zolmet.Desktop.World.OpenGl;

#pragma warning disable CS0649 // Load assigns the fields, by reflection.

/// <summary>The OpenGL 3.3 functions that the world renderer calls, found once a context is current.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// Each field's name without its "gl" prefix is the key by which Load finds the function, so
    /// renaming a field breaks the lookup. Nothing checks the signature against the driver's, and a
    /// wrong one corrupts the call. A new function needs only a new public field here.
    /// </summary>
    public static delegate* unmanaged<uint, void> ActiveTexture;
    public static delegate* unmanaged<uint, uint, void> AttachShader;
    public static delegate* unmanaged<uint, uint, void> BindBuffer;
    public static delegate* unmanaged<uint, uint, uint, void> BindBufferBase;
    public static delegate* unmanaged<uint, uint, void> BindFramebuffer;
    public static delegate* unmanaged<uint, uint, void> BindTexture;
    public static delegate* unmanaged<uint, void> BindVertexArray;
    public static delegate* unmanaged<uint, void> BlendEquation;
    public static delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate;
    /// <summary>
    /// The second argument is a size in bytes, not a count of elements; Fill works it out.
    /// </summary>
    public static delegate* unmanaged<uint, nint, void*, uint, void> BufferData;
    public static delegate* unmanaged<uint, void> Clear;
    public static delegate* unmanaged<float, float, float, float, void> ClearColor;
    public static delegate* unmanaged<int, int, int, int, void> ColorMask;
    public static delegate* unmanaged<uint, void> CompileShader;
    public static delegate* unmanaged<uint> CreateProgram;
    public static delegate* unmanaged<uint, uint> CreateShader;
    public static delegate* unmanaged<int, uint*, void> DeleteBuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
    public static delegate* unmanaged<uint, void> DeleteProgram;
    public static delegate* unmanaged<uint, void> DeleteShader;
    public static delegate* unmanaged<int, uint*, void> DeleteTextures;
    public static delegate* unmanaged<int, uint*, void> DeleteVertexArrays;
    public static delegate* unmanaged<int, void> DepthMask;
    public static delegate* unmanaged<uint, void> Disable;
    public static delegate* unmanaged<uint, int, int, void> DrawArrays;
    public static delegate* unmanaged<uint, void> DrawBuffer;
    /// <summary>
    /// The nint is a byte offset into the index buffer of the bound vertex array, not an address.
    /// </summary>
    public static delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced;
    public static delegate* unmanaged<uint, void> Enable;
    public static delegate* unmanaged<uint, void> EnableVertexAttribArray;
    public static delegate* unmanaged<void> Finish;
    public static delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D;
    public static delegate* unmanaged<uint, void> FrontFace;
    public static delegate* unmanaged<int, uint*, void> GenBuffers;
    public static delegate* unmanaged<int, uint*, void> GenFramebuffers;
    public static delegate* unmanaged<int, uint*, void> GenTextures;
    public static delegate* unmanaged<int, uint*, void> GenVertexArrays;
    public static delegate* unmanaged<uint, void> GenerateMipmap;
    public static delegate* unmanaged<uint, uint, int, int*, int*, uint*, byte*, void> GetActiveUniform;
    public static delegate* unmanaged<uint, int*, void> GetIntegerv;
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog;
    public static delegate* unmanaged<uint, uint, int*, void> GetProgramiv;
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog;
    public static delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex;
    public static delegate* unmanaged<uint, byte*, int> GetUniformLocation;
    /// <summary>
    /// Writes as many floats as the uniform has, so a plain float fills only X of the vector.
    /// </summary>
    public static delegate* unmanaged<uint, int, Vector4*, void> GetUniformfv;
    public static delegate* unmanaged<uint, byte> IsEnabled;
    public static delegate* unmanaged<uint, void> LinkProgram;
    public static delegate* unmanaged<uint, void> ReadBuffer;
    public static delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels;
    /// <summary>
    /// Takes an array of strings and an array of their lengths; null lengths mean that each string
    /// ends in a zero byte.
    /// </summary>
    public static delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource;
    public static delegate* unmanaged<uint, int, uint, void> StencilFunc;
    public static delegate* unmanaged<uint, uint, uint, void> StencilOp;
    public static delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D;
    public static delegate* unmanaged<uint, uint, uint, void> TexParameteri;
    public static delegate* unmanaged<int, float, void> Uniform1f;
    public static delegate* unmanaged<int, int, void> Uniform1i;
    public static delegate* unmanaged<int, int, Vector4*, void> Uniform4fv;
    public static delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding;
    public static delegate* unmanaged<uint, void> UseProgram;
    public static delegate* unmanaged<uint, uint, void> VertexAttribDivisor;
    /// <summary>
    /// The last argument is a byte offset into the buffer bound as array buffer at the time of the
    /// call, and the vertex array remembers that buffer.
    /// </summary>
    public static delegate* unmanaged<uint, int, uint, int, int, nint, void> VertexAttribPointer;
    public static delegate* unmanaged<int, int, int, int, void> Viewport;

    /// <summary>Points every field above at the driver's function of the same name.</summary>
    public static void Load()
    {
        // Windows and Linux have a finder for functions that the library does not export itself.
        // On macOS the framework's exports are the only source, so there is none.
        var (file, finder) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        // The handle is not released, as the stored pointers are only good while the library stays
        // loaded.
        var library = NativeLibrary.Load(file);
        // GetFields returns public fields only, so a private function pointer would stay null. The
        // first function not found ends the loop with an exception.
        foreach (var function in typeof(Gl).GetFields().Where(field => field.FieldType.IsFunctionPointer))
            function.SetValue(null, Find(library, finder, "gl" + function.Name));
    }

    /// <summary>
    /// Asks for a single name, for any of the Gen functions: Generate(GenBuffers) returns one new
    /// buffer.
    /// </summary>
    public static uint Generate(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The parameter is a local copy, so its address can be handed over as an array of one.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(uint capability, bool isOn) => (isOn ? Enable : Disable)(capability);

    /// <summary>
    /// Replaces the buffer's whole storage, so the size may differ from call to call: 100 uints
    /// send 400 bytes, and an empty span leaves a buffer of size 0. The buffer stays bound to the
    /// target afterwards, which GpuMesh relies on when it describes its vertices.
    /// </summary>
    public static void Fill<T>(uint target, uint buffer, ReadOnlySpan<T> data, uint usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* start = data)
            BufferData(target, data.Length * sizeof(T), start, usage);
    }

    private static nint Find(nint library, string? finder, string name)
    {
        // Exports come first because wglGetProcAddress does not return the old OpenGL 1.1
        // functions, which opengl32.dll exports directly.
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;
        if (finder is not null)
        {
            // The finder reads a C string, so the zero byte is added by hand, and the array is
            // pinned for the length of the call.
            fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
                address = ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder))(text);
        }
        // Failing here names the missing function at load time, where a null pointer would crash
        // at its first call.
        return address != 0 ? address : throw new NotSupportedException($"The graphics driver lacks {name}.");
    }
}
