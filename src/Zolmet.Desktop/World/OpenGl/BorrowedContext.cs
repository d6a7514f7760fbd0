/*
 * Brackets world rendering inside the 2D renderer's frame. The constructor flushes pending 2D work
 * and records the lender's target, viewport and switches; Dispose puts those back and sets the
 * rest to fixed values. It must be made with new, since a default value has recorded nothing. The
 * blend equation is not handled here, so a pass that changes it must reset it, as FogMask.Draw
 * does.
 */
namespace Zolmet.Desktop.World.OpenGl;

/// <summary>Takes the context from the 2D renderer for a while, and hands it back as that renderer expects it.</summary>
internal readonly unsafe struct BorrowedContext : IDisposable
{
    private readonly uint framebuffer;
    private readonly (int X, int Y, int Width, int Height) viewport;
    private readonly bool wasClipping;
    private readonly bool wasCulling;

    public BorrowedContext()
    {
        // Queued 2D shapes must be drawn before any state changes, or they would come out later
        // with the wrong state.
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var numbers = stackalloc int[4];
        Gl.GetIntegerv(GlCode.FramebufferBinding, numbers);
        framebuffer = (uint)numbers[0];
        Gl.GetIntegerv(GlCode.ViewportBox, numbers);
        viewport = (numbers[0], numbers[1], numbers[2], numbers[3]);
        wasClipping = Gl.IsEnabled(GlCode.ScissorTest) != 0;
        wasCulling = Gl.IsEnabled(GlCode.CullFace) != 0;
        // A leftover clip rectangle would also cut clears and drawing in other targets.
        Gl.Disable(GlCode.ScissorTest);
        Gl.FrontFace(GlCode.Clockwise);
    }

    /// <summary>Aims drawing at what the lender was drawing into.</summary>
    public void BindOutput()
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, framebuffer);
        Gl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
    }

    public void Dispose()
    {
        BindOutput();
        Gl.Switch(GlCode.ScissorTest, wasClipping);
        // Culling was not changed on entry, but passes in between may switch it.
        Gl.Switch(GlCode.CullFace, wasCulling);
        Gl.FrontFace(GlCode.Anticlockwise);
        Gl.Disable(GlCode.DepthTest);
        Gl.Enable(GlCode.Blend);
        Gl.BlendFuncSeparate(GlCode.SourceAlpha, GlCode.OneMinusSourceAlpha, GlCode.One, GlCode.OneMinusSourceAlpha);
        // With no vertex array bound, later buffer bindings cannot alter the layout of the last
        // mesh drawn.
        Gl.BindVertexArray(0);
        Gl.ActiveTexture(GlCode.FirstTextureUnit);
    }
}
