/*
 * Holds a scene target and runs full-screen filters over it, in two steps that belong together.
 * After the scene is painted, Prepare makes the bloom and occlusion layers, leaves them bound to
 * their texture units and notes in a shared field which ones exist. Finish then picks the shader
 * variant from that field and combines everything. Prepare can leave one of its own targets bound,
 * so the caller must bind the output between the two.
 */
using Zolmet.Desktop.World.OpenGl;

namespace Zolmet.Desktop.World;

/// <summary>The targets for pictures of one size, and the filters that turn a painted scene into the final picture.</summary>
internal sealed class PostChain(ShaderLibrary shaders, int width, int height) : IDisposable
{
    /// <summary>Bloom is worked out at this height whatever the picture's, so that it spreads alike on every screen.</summary>
    private const int BloomHeight = 180;

    /// <summary>
    /// Multiplying before dividing keeps the proportions in whole numbers: 1920 by 1080 gives 180 *
    /// 1920 / 1080 = 320. The height must not be 0.
    /// </summary>
    private readonly RenderTarget bloom = RenderTarget.ForColor(BloomHeight * width / height, BloomHeight);
    private readonly RenderTarget halfBlurred = RenderTarget.ForColor(BloomHeight * width / height, BloomHeight);
    /// <summary>
    /// Both occlusion targets stay null until occlusion is first wanted.
    /// </summary>
    private RenderTarget? grainyOcclusion;
    private RenderTarget? occlusion;
    private ShaderSwitches prepared;

    public RenderTarget Scene { get; } = RenderTarget.ForScene(width, height);

    /// <summary>Works out from the painted scene the layers that <see cref="Finish"/> lays over it.</summary>
    public void Prepare(in Viewpoint view)
    {
        // Assigning rather than adding drops the last picture's switches; the steps below add
        // theirs only once their layer is drawn.
        prepared = VolumeStack.Get<DepthOfField>().Strength > 0 ? ShaderSwitches.Blur : ShaderSwitches.None;
        // Nothing below rebinds this unit, so the scene's depth stays there for Finish as well.
        Scene.Depth?.Bind(TextureSlot.Depth);
        if (VolumeStack.Get<Bloom>().Intensity > 0)
            PrepareBloom();
        // Called even when bloom was skipped, so that the next pass is timed from here.
        PassClock.End("bloom");
        var creases = VolumeStack.Get<AmbientOcclusion>();
        if (creases.Intensity > 0 && RenderOptions.Current.IsOn(RenderFeature.AmbientOcclusion))
            PrepareOcclusion(view, creases);
        PassClock.End("occlusion");
    }

    /// <summary>Draws the final picture into whatever is bound; a texture wants its top row first.</summary>
    public void Finish(in Viewpoint view, bool isTopRowFirst)
    {
        var (grading, focus) = (VolumeStack.Get<Grading>(), VolumeStack.Get<DepthOfField>());
        Scene.Texture.Bind(TextureSlot.Source);
        var program = shaders.UseFilter("Finish", prepared | (isTopRowFirst ? ShaderSwitches.Flipped : 0));
        program.Set("uLens", Lens(view));
        program.Set("uTexelAndBloom", new Vector4(1f / width, 1f / height, VolumeStack.Get<Bloom>().Intensity, 0));
        program.Set("uFocus", new Vector4(focus.FocusDistance, focus.Falloff, focus.Strength, 0));
        program.Set("uFilter", grading.Filter.Value.WithAlpha(grading.Saturation).ToVector4());
        program.Set("uVignette", grading.VignetteColor.Value.WithAlpha(grading.Vignette).ToVector4());
        shaders.FillTarget();
        PassClock.End("finish");
    }

    public void Dispose()
    {
        Scene.Dispose();
        bloom.Dispose();
        halfBlurred.Dispose();
        grainyOcclusion?.Dispose();
        occlusion?.Dispose();
    }

    /// <summary>
    /// In a perspective matrix for row vectors, M11 and M22 scale x and y, and M33 and M43 make the
    /// depth, so a shader can work back from depth to distance.
    /// </summary>
    private static Vector4 Lens(in Viewpoint view) =>
        new(view.Projection.M11, view.Projection.M22, view.Projection.M33, view.Projection.M43);

    private void PrepareBloom()
    {
        var texel = new Vector2(1f / bloom.Width, 1f / bloom.Height);
        // The step is a quarter of a bloom texel. For a scene 1080 high, a bloom texel spans 6
        // scene pixels, so the step is 1.5.
        Run("Glow", Scene, bloom, texel / 4);
        // Blurs along x into the second target, then along y back into the first, as a texture
        // cannot be read while it is drawn into.
        Run("Blur", bloom, halfBlurred, texel with { Y = 0 });
        Run("Blur", halfBlurred, bloom, texel with { X = 0 });
        bloom.Texture.Bind(TextureSlot.Bloom);
        prepared |= ShaderSwitches.Bloom;
    }

    private void Run(string filter, RenderTarget source, RenderTarget target, Vector2 step)
    {
        target.Bind();
        source.Texture.Bind(TextureSlot.Source);
        shaders.UseFilter(filter).Set("uStep", new Vector4(step, 0, 0));
        shaders.FillTarget();
    }

    private void PrepareOcclusion(in Viewpoint view, AmbientOcclusion settings)
    {
        // A picture 1920 wide gets occlusion 960 wide with IsFullResolution, and 480 without.
        var divisor = settings.IsFullResolution ? 2 : 4;
        // The picture's size is fixed for this chain, so only a changed divisor alters the width,
        // and comparing the height would add nothing.
        if (grainyOcclusion is null || occlusion is null || occlusion.Width != width / divisor)
        {
            grainyOcclusion?.Dispose();
            occlusion?.Dispose();
            grainyOcclusion = RenderTarget.ForColor(width / divisor, height / divisor);
            occlusion = RenderTarget.ForColor(width / divisor, height / divisor);
        }
        grainyOcclusion.Bind();
        var program = shaders.UseFilter("Occlusion");
        program.Set("uLens", Lens(view));
        program.Set(
            "uSettings",
            new Vector4(settings.Radius, settings.Bias, settings.Intensity, settings.IsFullResolution ? 1 : 0)
        );
        shaders.FillTarget();
        Run("Soften", grainyOcclusion, occlusion, new Vector2(1f / occlusion.Width, 1f / occlusion.Height));
        occlusion.Texture.Bind(TextureSlot.Occlusion);
        prepared |= ShaderSwitches.Occlusion;
    }
}
