/*
 * Renders the ground that revealers can see into a small single-channel texture. Draw clears the
 * mask and adds one full-target pass for each revealer, whose ray distances go through the one-row
 * sight texture. Placement gives shaders the rectangle of ground that the mask covers, and
 * FrameUniforms passes on the same value.
 */
using Zolmet.Desktop.World.OpenGl;

namespace Zolmet.Desktop.World;

/// <summary>A small map of the ground in view, white where a revealer sees it.</summary>
internal sealed unsafe class FogMask : IDisposable
{
    private const int Texels = 192;

    private readonly ShaderLibrary shaders;
    private readonly RenderTarget mask = RenderTarget.ForColor(Texels, Texels, GlCode.Red8);
    private readonly GpuTexture sight = new(FogRevealer.RayCount, 1, GlCode.RedFloat, GlCode.Nearest);

    public FogMask(ShaderLibrary shaders)
    {
        this.shaders = shaders;
        // The row of rays is a closed circle, so a lookup past the last ray must come round to the
        // first.
        sight.Set(GlCode.WrapS, GlCode.Repeat);
    }

    public GpuTexture Texture => mask.Texture;

    /// <summary>The mask's corner and size on the ground, as (x, z, width, depth).</summary>
    public static Vector4 Placement(Bounds area) => new(area.Min.X, area.Min.Z, area.Size.X, area.Size.Z);

    public void Draw(DrawList list)
    {
        // Without a fog area the mask keeps its old contents; FrameUniforms then sets its fogging
        // flag to 0.
        if (list.FogArea is not { } area)
            return;
        mask.Bind();
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(GlCode.ColorBit);
        Gl.Disable(GlCode.CullFace);
        Gl.Enable(GlCode.Blend);
        // The maximum keeps the brighter value where revealers overlap: 0.4 over 0.7 stays 0.7,
        // where adding would give 1.
        Gl.BlendEquation(GlCode.BlendMax);
        var program = shaders.UseFilter("FogMask");
        program.Set("uArea", Placement(area));
        foreach (var revealer in list.Revealers)
        {
            var (eye, ahead) = (revealer.Entity.Position, revealer.Entity.Forward);
            sight.Fill(revealer.Sight);
            program.Set("uEye", new Vector4(eye.X, eye.Z, MathF.Atan2(ahead.X, ahead.Z), 0));
            // Degrees become a share of the full circle, so 90 gives 0.25.
            program.Set("uReach", new Vector4(revealer.Range, revealer.NearRange, revealer.Angle / 360, 0));
            shaders.FillTarget();
        }
        Gl.BlendEquation(GlCode.BlendAdd);
    }

    public void Dispose()
    {
        mask.Dispose();
        sight.Dispose();
    }
}
