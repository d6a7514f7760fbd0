/*
 * Uploads a mesh once and draws it any number of times with per-instance data. The constructor
 * records the buffers and attribute layout in a vertex array, so Draw need only refresh the
 * instance buffer and bind that array. Gl.Load must have run before, as the field initialisers
 * already call the driver.
 */
namespace Zolmet.Desktop.World.OpenGl;

/// <summary>A mesh on the graphics card, with a buffer for the instances that it is drawn as.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;

    /// <summary>
    /// The index buffer's binding belongs to the bound vertex array, so this array must be bound
    /// before the indices are filled.
    /// </summary>
    private readonly uint layout = Gl.Generate(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Generate(Gl.GenBuffers);
    private readonly uint indices = Gl.Generate(Gl.GenBuffers);
    private readonly uint instances = Gl.Generate(Gl.GenBuffers);
    private readonly int indexCount;
    private DrawInstance? soleInstance;

    public GpuMesh(Mesh mesh)
    {
        indexCount = mesh.Indices.Length;
        Gl.BindVertexArray(layout);
        Gl.Fill(GlCode.IndexBuffer, indices, mesh.Indices, GlCode.StaticDraw);
        Gl.Fill(GlCode.ArrayBuffer, vertices, mesh.Vertices, GlCode.StaticDraw);
        // Offsets follow the fields of Vertex: two groups of three floats take bytes 0 to 23, and
        // two groups of four bytes start at 24 and 28.
        Describe(0, 3, GlCode.Float, sizeof(Vertex), 0);
        Describe(1, 3, GlCode.Float, sizeof(Vertex), 12);
        Describe(2, 4, GlCode.UnsignedByte, sizeof(Vertex), 24);
        Describe(3, 4, GlCode.UnsignedByte, sizeof(Vertex), 28);

        Gl.BindBuffer(GlCode.ArrayBuffer, instances);
        // A DrawInstance is passed as rows of four floats, one attribute each from 4 on; 80 bytes
        // would take attributes 4 to 8.
        for (var row = 0u; row < sizeof(DrawInstance) / sizeof(Vector4); row++)
        {
            Describe(FirstInstanceAttribute + row, 4, GlCode.Float, sizeof(DrawInstance), (int)row * sizeof(Vector4));
            // Divisor 1 advances the attribute once per instance instead of once per vertex.
            Gl.VertexAttribDivisor(FirstInstanceAttribute + row, 1);
        }
    }

    public void Draw(ReadOnlySpan<DrawInstance> appearances)
    {
        // Scenery is drawn the same way in every pass and frame, and need not be sent again.
        if (appearances.Length != 1 || appearances[0] != soleInstance)
            Gl.Fill(GlCode.ArrayBuffer, instances, appearances, GlCode.StreamDraw);
        // Remembers what the buffer holds only when it is one instance; after any other count,
        // null forces the next call to send again.
        soleInstance = appearances.Length == 1 ? appearances[0] : null;
        Gl.BindVertexArray(layout);
        Gl.DrawElementsInstanced(GlCode.Triangles, indexCount, GlCode.UnsignedInt, 0, appearances.Length);
        // Widened before multiplying, so large batches do not overflow an int: 36 indices in 10
        // instances count as 360.
        DrawTally.Count((long)indexCount * appearances.Length);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
        Gl.Delete(Gl.DeleteBuffers, instances);
    }

    private static void Describe(uint attribute, int components, uint type, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(attribute);
        // Bytes are normalised, so 255 reaches the shader as 1.0; floats pass unchanged.
        Gl.VertexAttribPointer(attribute, components, type, type == GlCode.UnsignedByte ? 1 : 0, stride, offset);
    }
}
