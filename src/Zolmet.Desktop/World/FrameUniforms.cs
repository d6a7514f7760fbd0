/*
 * Gathers the camera, sun, sky and fog values of one picture into a block that can be copied to a
 * uniform buffer as it stands. The constructor does all the work, reading the draw list and,
 * unless the picture is still, the world's clock, grading and options. Scalars and flags travel in
 * the fourth component of the vectors.
 */
using System.Runtime.InteropServices;

namespace Zolmet.Desktop.World;

/// <summary>What every mesh shader knows of the picture. The layout matches the block in Frame.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms
{
    /// <summary>
    /// Stretches depth from the 0 to 1 of the engine's projection to OpenGL's -1 to 1: 0 becomes
    /// -1, 0.5 becomes 0 and 1 stays 1.
    /// </summary>
    private static readonly Matrix4x4 DepthToClip =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>
    /// Moves x and y from -1 to 1 into the 0 to 1 of texture coordinates, so the centre 0 lands on
    /// 0.5. Depth is left as it is.
    /// </summary>
    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    /// <summary>
    /// Field order is the memory layout. Three matrices of 64 bytes and nine vectors of 16 make 336
    /// bytes, with no padding between them.
    /// </summary>
    private readonly Matrix4x4 worldToClip;
    private readonly Matrix4x4 worldToSunClip;
    private readonly Matrix4x4 worldToShadow;
    private readonly Vector4 eyeAndTime;
    private readonly Vector4 toSunAndShadowing;
    private readonly Vector4 sunAndExposure;
    private readonly Vector4 skyAndFogging;
    private readonly Vector4 equatorAndCoverage;
    private readonly Vector4 groundAndEdging;
    private readonly Vector4 fogArea;
    private readonly Vector4 viewRight;
    private readonly Vector4 viewUp;

    /// <param name="isStill">A still picture ignores the world's time and look, and keeps coverage in its alpha.</param>
    public FrameUniforms(DrawList list, bool isStill)
    {
        var light = list.Daylight;
        worldToClip = list.View.ViewProjection * DepthToClip;
        worldToSunClip = list.ShadowView.ViewProjection * DepthToClip;
        worldToShadow = list.ShadowView.ViewProjection * ClipToTexture;
        eyeAndTime = new Vector4(list.View.Position, isStill ? 0 : Time.Now);
        toSunAndShadowing = new Vector4(light.ToSun, light.CastsShadows ? 1 : 0);
        sunAndExposure = new Vector4(light.Sun, isStill ? 0.8f : VolumeStack.Get<Grading>().Exposure.Value);
        skyAndFogging = new Vector4(light.Sky, list.FogArea is null ? 0 : 1);
        equatorAndCoverage = new Vector4(light.Equator, isStill ? 1 : 0);
        groundAndEdging = new Vector4(light.Ground, !isStill && RenderOptions.Current.HasEdgeLight ? 1 : 0);
        // With no fog the area is 1 by 1, not empty, so that its size is never zero.
        fogArea = list.FogArea is { } area ? FogMask.Placement(area) : Vector4.One;
        viewRight = list.View.Right.AsVector4();
        viewUp = list.View.Up.AsVector4();
    }
}
