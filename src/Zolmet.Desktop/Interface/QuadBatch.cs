/*
 * Gathers quads in one array and sends them to the graphics card in a single draw call, until the
 * array is full or the picture changes. A frame calls Begin, then for each quad UsePicture where
 * it has a picture and Next for its corners, and Flush at the end. UsePicture has to come before
 * Next, since it may draw what is waiting. Quads are drawn with the screen size and textures that
 * stand at the flush, so Flush must also come before another Begin.
 */
using System.IO;
using Raylib_cs;
using Zolmet.Desktop.World.OpenGl;

namespace Zolmet.Desktop.Interface;

/// <summary>Collects interface quads and draws them in as few calls as their pictures allow.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// Indices are 16 bits wide: 4096 quads of 4 corners end at index 16383, and more than 16384
    /// quads would overflow.
    /// </summary>
    private const int Capacity = 4096;
    private const int CornersPerQuad = 4;

    /// <summary>
    /// Two triangles that share the edge between corners 1 and 2; the second quad in the buffer
    /// gets 4, 5, 6, 6, 5, 7.
    /// </summary>
    private static readonly ushort[] QuadIndices = [0, 1, 2, 2, 1, 3];

    private readonly QuadVertex[] vertices = new QuadVertex[Capacity * CornersPerQuad];
    private readonly uint program = Raylib.LoadShaderFromMemory(Source("interface.vert"), Source("interface.frag")).Id;
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int screenSizeUniform;
    private Vector2 screenSize;
    private uint atlasId;
    private uint pictureId;
    private int count;

    public QuadBatch()
    {
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices.Length * sizeof(QuadVertex), true);
        // Each attribute is four floats, so neighbouring Vector2 fields share one. The offsets run
        // 0, 16 and so on to 80 in a vertex of 96 bytes, and the order of QuadVertex's fields must
        // match the shader.
        for (var attribute = 0; attribute < QuadVertex.AttributeCount; attribute++)
        {
            Rlgl.SetVertexAttribute(
                (uint)attribute,
                4,
                Rlgl.FLOAT,
                false,
                sizeof(QuadVertex),
                attribute * sizeof(Vector4)
            );
            Rlgl.EnableVertexAttribute((uint)attribute);
        }
        var indices = Enumerable
            .Range(0, Capacity)
            .SelectMany(quad => QuadIndices.Select(corner => (ushort)(quad * CornersPerQuad + corner)))
            .ToArray();
        // The vertex array remembers the index buffer bound while it is enabled, so this load has
        // to come before it is disabled.
        fixed (ushort* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();

        // The picture is read from texture slot 1, where SetState binds it; a uniform can only be
        // set while its shader is enabled.
        var pictureSlot = 1;
        Rlgl.EnableShader(program);
        Rlgl.SetUniform(Uniform("picture"u8), &pictureSlot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.DisableShader();
        screenSizeUniform = Uniform("screenSize"u8);
    }

    public void Begin(Vector2 size, uint atlas) => (screenSize, atlasId, pictureId) = (size, atlas, 0);

    public void UsePicture(uint textureId)
    {
        // Zero means no picture has been chosen since Begin, so the waiting quads can share a call
        // with the first one: going from 0 to 5 draws nothing, from 5 to 7 flushes.
        if (pictureId != 0 && pictureId != textureId)
            Flush();
        pictureId = textureId;
    }

    /// <summary>The corners of a new quad, to be filled: bottom-left, bottom-right, top-left, top-right.</summary>
    public Span<QuadVertex> Next()
    {
        if (count == Capacity)
            Flush();
        // The slot still holds an earlier quad's values, so the caller must write every field, and
        // do so before the next flush.
        return vertices.AsSpan(count++ * CornersPerQuad, CornersPerQuad);
    }

    public void Flush()
    {
        if (count == 0)
            return;
        SetState();
        fixed (QuadVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, count * CornersPerQuad * sizeof(QuadVertex), 0);
        Rlgl.DrawVertexArrayElements(0, count * QuadIndices.Length, null);
        DrawTally.Count();
        RestoreState();
        count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadShaderProgram(program);
    }

    private static string Source(string name)
    {
        using var reader = new StreamReader(
            typeof(QuadBatch).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name)
        );
        return reader.ReadToEnd();
    }

    private int Uniform(ReadOnlySpan<byte> name)
    {
        // The call reads up to a zero byte, which the compiler puts after a u8 literal; other
        // spans may lack it.
        fixed (byte* text = name)
            return Rlgl.GetLocationUniform(program, (sbyte*)text);
    }

    private void SetState()
    {
        // A local copy, because the address of a field in an object cannot be taken without
        // pinning it.
        var size = screenSize;
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableShader(program);
        Rlgl.SetUniform(screenSizeUniform, &size, (int)ShaderUniformDataType.Vec2, 1);
        // Slot 1 goes first so that slot 0 is the active one afterwards.
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(pictureId);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(atlasId);
        Rlgl.EnableVertexArray(vertexArray);
    }

    private static void RestoreState()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
    }
}
