using Zolmet.Desktop.World.OpenGl;

namespace Zolmet.Desktop.World;

/// <summary>Draws a list's meshes into a target. Its colours end tone-mapped, with what should bloom in their alpha.</summary>
internal sealed unsafe class ScenePainter(ShaderLibrary shaders) : IDisposable
{
    private const int FramesMeshesAreKept = 3600;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(FramesMeshesAreKept, mesh => new GpuMesh(mesh));
    private readonly RenderTarget shadowMap = RenderTarget.ForShadows(DrawList.ShadowTexels);
    private readonly FogMask fog = new(shaders);
    private readonly uint frameBuffer = Gl.Generate(Gl.GenBuffers);

    public void Paint(DrawList list, RenderTarget target, bool isStill = false)
    {
        Gl.Fill(GlCode.UniformBuffer, frameBuffer, [new FrameUniforms(list, isStill)], GlCode.StreamDraw);
        Gl.BindBufferBase(GlCode.UniformBuffer, 0, frameBuffer);
        fog.Draw(list);

        Gl.Disable(GlCode.Blend);
        Gl.Enable(GlCode.DepthTest);
        if (list.Daylight.CastsShadows)
            PaintShadows(list);

        target.Bind();
        shadowMap.Texture.Bind(TextureSlot.ShadowMap);
        fog.Texture.Bind(TextureSlot.FogMask);
        Gl.ClearColor(list.Background.R, list.Background.G, list.Background.B, 0);
        Gl.Clear(GlCode.ColorBit | GlCode.DepthBit | GlCode.StencilBit);
        PaintPass(list, list.Opaque);

        Gl.Enable(GlCode.Blend);
        Gl.DepthMask(0);
        Gl.ColorMask(1, 1, 1, isStill ? 0 : 1);
        PaintPass(list, list.Blended);
        PaintOutlines(list);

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

    /// <summary>Gives a program only the lights that reach the batch, since each costs every pixel.</summary>
    private static void SetLights(GpuProgram program, DrawList list, Bounds bounds)
    {
        Span<Vector4> packed = stackalloc Vector4[DrawList.MostLights * 2];
        var count = 0;
        foreach (var light in list.Lights)
        {
            if (!bounds.Touches(light.Position, light.Range))
                continue;
            packed[count++] = new Vector4(light.Position, 1 / (light.Range * light.Range));
            packed[count++] = new Vector4(light.Color, light.Falloff);
        }
        program.Set("uLightCount", count / 2);
        program.Set("uLights", packed[..count]);
    }

    private void PaintShadows(DrawList list)
    {
        shadowMap.Bind();
        Gl.Clear(GlCode.DepthBit);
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
        Gl.StencilOp(GlCode.Keep, GlCode.Keep, GlCode.Replace);
        Gl.StencilFunc(GlCode.Always, 1, 1);
        PaintPass(list, list.OutlineMasks);
        Gl.StencilFunc(GlCode.NotEqual, 1, 1);
        PaintPass(list, list.Outlines);
        Gl.Disable(GlCode.StencilTest);
    }

    private void PaintPass(DrawList list, DrawPass pass)
    {
        DrawBatch? previous = null;
        foreach (var batch in pass.Batches)
        {
            var program = shaders.ForMeshes(batch.Material.Shader.Program);
            if (batch.Material != previous?.Material || batch.Values != previous.Values)
            {
                SetState(batch.Material);
                program.Use(batch.Material.Values, batch.Values);
            }
            if (program.Has("uLights"))
                SetLights(program, list, batch.Bounds);
            meshes[batch.Mesh].Draw(batch.Instances);
            previous = batch;
        }
    }
}
