/*
 * Paints a draw list in a fixed order: frame uniforms, fog, shadow map, then opaque, blended and
 * outlined meshes in the target. PaintPass does the drawing for all but fog and shadows, choosing
 * a program and packing lights for each batch. Blending, masks and tests are global OpenGL state,
 * so Paint puts them back at its end for the filters and the next picture. The target needs depth
 * and stencil, as RenderTarget.ForScene gives.
 */
using Zolmet.Desktop.World.OpenGl;

namespace Zolmet.Desktop.World;

/// <summary>Draws a list's meshes into a target. Its colours end tone-mapped, with what should bloom in their alpha.</summary>
internal sealed unsafe class ScenePainter(ShaderLibrary shaders) : IDisposable
{
    private const int FramesMeshesAreKept = 3600;

    /// <summary>The share of the daylight beneath which a lamp changes no pixel by more than about a step.</summary>
    private const float FaintestLight = 0.015f;

    /// <summary>Both halves of a packed light that gives none.</summary>
    private static readonly Vector4 Darkness = Vector4.UnitW;

    /// <summary>
    /// Must stay in ascending order, because ProgramFor takes the first size that is large enough.
    /// </summary>
    private static readonly int[] LitSizes = [0, 1, 2, 3, 4, 5, 6, 8, 10];

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(FramesMeshesAreKept, mesh => new GpuMesh(mesh));
    /// <summary>
    /// Made at the smallest size at once, so there is a texture to bind even when no daylight has
    /// cast shadows yet.
    /// </summary>
    private RenderTarget shadowMap = RenderTarget.ForShadows(DrawList.FewestShadowTexels);
    private readonly FogMask fog = new(shaders);
    /// <summary>
    /// A uniform buffer with the values of the whole frame, not a framebuffer.
    /// </summary>
    private readonly uint frameBuffer = Gl.Generate(Gl.GenBuffers);

    // Compiled at once, or the first flash of a fight would wait for its size.
    private readonly (GpuProgram Program, int Lights)[] litPrograms =
    [
        .. LitSizes.Select(size => (shaders.ForMeshes(Shader.Lit.Program, size), size)),
    ];

    public void Paint(DrawList list, RenderTarget target, bool isStill = false)
    {
        Gl.Fill(GlCode.UniformBuffer, frameBuffer, [new FrameUniforms(list, isStill)], GlCode.StreamDraw);
        Gl.BindBufferBase(GlCode.UniformBuffer, 0, frameBuffer);
        fog.Draw(list);
        PassClock.End("fog");

        Gl.Disable(GlCode.Blend);
        Gl.Enable(GlCode.DepthTest);
        if (list.Daylight.CastsShadows)
            PaintShadows(list);
        PassClock.End("shadows");

        // Comes after the shadows, which leave their own framebuffer and viewport bound.
        target.Bind();
        shadowMap.Texture.Bind(TextureSlot.ShadowMap);
        fog.Texture.Bind(TextureSlot.FogMask);
        // Alpha starts at 0, so the bare background adds no bloom and stays clear in a still
        // picture.
        Gl.ClearColor(list.Background.R, list.Background.G, list.Background.B, 0);
        // Clearing obeys the write masks, so it depends on the depth and colour masks being
        // restored at the end of Paint.
        Gl.Clear(GlCode.ColorBit | GlCode.DepthBit | GlCode.StencilBit);
        PaintPass(list, list.Opaque);
        PassClock.End("opaque");

        Gl.Enable(GlCode.Blend);
        // Blended meshes are still tested against depth but do not write it, so they cannot hide
        // one another.
        Gl.DepthMask(0);
        // A still picture keeps the alpha that its opaque meshes left.
        Gl.ColorMask(1, 1, 1, isStill ? 0 : 1);
        PaintPass(list, list.Blended);
        PaintOutlines(list);
        PassClock.End("blended");

        Gl.ColorMask(1, 1, 1, 1);
        Gl.DepthMask(1);
        Gl.Disable(GlCode.DepthTest);
        Gl.Disable(GlCode.CullFace);
        Gl.Disable(GlCode.Blend);
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        shadowMap.Dispose();
        fog.Dispose();
        Gl.Delete(Gl.DeleteBuffers, frameBuffer);
    }

    /// <summary>
    /// Sets what a material needs for culling, depth and blending. Alpha blending also fades the
    /// stored bloom: a source alpha of 0.25 over a stored 0.8 leaves 0.8 * 0.75 = 0.6. Additive
    /// blending adds the square of the source alpha to it, so 0.5 adds 0.25. Opaque materials set
    /// no blend function, since PaintPass draws them with whatever blending Paint has switched on.
    /// </summary>
    private static void SetState(Material material)
    {
        var blending = material.Shader.Blending;
        Gl.Switch(GlCode.CullFace, blending == Blending.Opaque && !material.IsTwoSided);
        Gl.Switch(GlCode.DepthTest, !material.IsOnTop);
        if (blending == Blending.Additive)
            Gl.BlendFuncSeparate(GlCode.SourceAlpha, GlCode.One, GlCode.SourceAlpha, GlCode.One);
        else if (blending == Blending.Alpha)
            Gl.BlendFuncSeparate(
                GlCode.SourceAlpha,
                GlCode.OneMinusSourceAlpha,
                GlCode.Zero,
                GlCode.OneMinusSourceAlpha
            );
    }

    /// <summary>Packs only the lights that reach a batch, since each costs every pixel, and counts them.</summary>
    private static int PackLights(DrawList list, Bounds bounds, Span<Vector4> packed)
    {
        var count = 0;
        // With a sky of length 0.6 and a sun of length 1.6, the limit is 0.015 * (0.6 + 0.4) =
        // 0.015. In full darkness it is 0, and lights that give nothing are still dropped.
        var faintest = FaintestLight * (list.Daylight.Sky.Length() + list.Daylight.Sun.Length() / 4);
        // The buffer is reused from batch to batch, and a sized program reads past the count, so
        // unused places must hold no light.
        packed.Fill(Darkness);
        foreach (var light in list.Lights)
        {
            if (light.StrongestIn(bounds) <= faintest)
                continue;
            // Each light takes two vectors, so packed needs twice as many places as the list has
            // lights. A range of 5 is stored as 1 / 25 = 0.04.
            packed[2 * count] = new Vector4(light.Position, 1 / (light.Range * light.Range));
            packed[2 * count + 1] = new Vector4(light.Color, light.Falloff);
            count++;
        }
        return count;
    }

    /// <summary>Nearly every pixel is plainly lit, so that shader comes in sizes; the others loop over their lights.</summary>
    private (GpuProgram Program, int Lights) ProgramFor(Shader shader, int lights)
    {
        if (shader.Program == Shader.Lit.Program)
        {
            // Returns the program's size, not the count: 7 lights take the program for 8, and the
            // eighth is dark. More than 10 fall through to the program without a fixed size.
            foreach (var sized in litPrograms)
            {
                if (lights <= sized.Lights)
                    return sized;
            }
        }
        return (shaders.ForMeshes(shader.Program), lights);
    }

    private void PaintShadows(DrawList list)
    {
        if (shadowMap.Width != list.ShadowTexels)
        {
            shadowMap.Dispose();
            shadowMap = RenderTarget.ForShadows(list.ShadowTexels);
        }
        shadowMap.Bind();
        Gl.Clear(GlCode.DepthBit);
        // Set here because casters skip SetState, and one program serves them all whatever their
        // material.
        Gl.Enable(GlCode.CullFace);
        shaders.ForMeshes("Depth", ShaderSwitches.Casting).Use();
        foreach (var batch in list.Casters.Batches)
            meshes[batch.Mesh].Draw(batch.Instances);
    }

    private void PaintOutlines(DrawList list)
    {
        if (list.Outlines.Batches.IsEmpty)
            return;
        Gl.Enable(GlCode.StencilTest);
        // Masks write 1 where they pass the depth test. Outlines then draw only where the stencil
        // is not 1, leaving a rim, and write 1 themselves, so overlapping outlines colour a pixel
        // once.
        Gl.StencilOp(GlCode.Keep, GlCode.Keep, GlCode.Replace);
        Gl.StencilFunc(GlCode.Always, 1, 1);
        PaintPass(list, list.OutlineMasks);
        Gl.StencilFunc(GlCode.NotEqual, 1, 1);
        PaintPass(list, list.Outlines);
        Gl.Disable(GlCode.StencilTest);
    }

    private void PaintPass(DrawList list, DrawPass pass)
    {
        Span<Vector4> packed = stackalloc Vector4[DrawList.MostLights * 2];
        (GpuProgram?, Material?, ShaderValues?) inUse = default;
        foreach (var batch in pass.Batches)
        {
            var (program, lights) = ProgramFor(batch.Material.Shader, PackLights(list, batch.Bounds, packed));
            // Skips repeated state changes between neighbouring batches. The program is compared
            // too, since one material can need different sizes under different lights.
            if (inUse != (program, batch.Material, batch.Values))
            {
                SetState(batch.Material);
                program.Use(batch.Material.Values, batch.Values);
                inUse = (program, batch.Material, batch.Values);
            }
            if (program.Has("uLights"))
            {
                program.Set("uLightCount", lights);
                // Sent for each batch even when the state is unchanged, because lights depend on
                // the batch's bounds.
                program.Set("uLights", packed[..(2 * lights)]);
            }
            meshes[batch.Mesh].Draw(batch.Instances);
        }
    }
}
