using System.IO;
using Zolmet.Desktop.World.OpenGl;

namespace Zolmet.Desktop.World;

/// <summary>Draws the world with OpenGL, and holds the graphics card's copies of engine textures.</summary>
/// <remarks>Make it once the window is open, and dispose of it before the window closes.</remarks>
internal sealed class WorldRenderer : IDisposable
{
    private const int FramesTexturesAreKept = 36_000;

    /// <summary>Few, since a window that is being resized asks for targets of a new size in every frame.</summary>
    private const int FramesTargetsAreKept = 2;

    private readonly DrawList list = new();
    private readonly ShaderLibrary shaders;
    private readonly ScenePainter painter;
    private readonly GpuCache<PixelSize, PostChain> chains;
    private readonly GpuCache<Texture, RenderTarget> textures;

    public WorldRenderer()
    {
        Gl.Load();
        using var context = new BorrowedContext();
        shaders = new ShaderLibrary();
        painter = new ScenePainter(shaders);
        chains = new(FramesTargetsAreKept, size => new PostChain(shaders, size.Width, size.Height));
        textures = new(FramesTexturesAreKept, Create);
    }

    /// <summary>Covers the viewport with the main camera's picture, drawn at the given size, if there is a camera.</summary>
    /// <param name="isHidden">Something covers the whole viewport, so only the screenshots that were asked for are drawn.</param>
    public void Draw(PixelSize size, bool isHidden = false)
    {
        using var context = new BorrowedContext();
        while (StillPicture.TryTakeWaiting(out var ahead))
            _ = textures[ahead];
        for (var i = 0; i < Camera.All.Count && !isHidden; i++)
        {
            if (Camera.All[i] is { Target: { } target } other)
                DrawInto(textures[target], other);
        }
        if (Camera.Main is { } camera && size is { Width: > 0, Height: > 0 })
        {
            while (ScreenCapture.Pending.TryDequeue(out var capture))
                Save(capture, camera, size);
            if (!isHidden)
            {
                var chain = Paint(camera, size);
                context.BindOutput();
                chain.Finish(list.View, isTopRowFirst: false);
            }
            else
            {
                // Kept through the dark frames, so the first frame after them does not make its targets again.
                chains.TryGet(size, out _);
                RenderWorld.PrepareWhileHidden();
            }
        }
        painter.EndFrame();
        chains.EndFrame();
        textures.EndFrame();
    }

    /// <summary>The OpenGL texture of an engine texture, top row first and with straight alpha, drawn now if need be.</summary>
    public uint TextureId(Texture texture)
    {
        if (!textures.TryGet(texture, out var target))
        {
            using var context = new BorrowedContext();
            target = textures[texture];
        }
        if (texture is not CameraTexture)
            target.Texture.LimitDetail(RenderOptions.TextureDetailLimit);
        return target.Texture.Id;
    }

    public void Dispose()
    {
        textures.Dispose();
        chains.Dispose();
        painter.Dispose();
        shaders.Dispose();
    }

    private PostChain Paint(Camera camera, PixelSize size)
    {
        var chain = chains[size];
        PassClock.Begin();
        RenderWorld.Compose(camera, size.Width, size.Height, list);
        PassClock.End("compose");
        painter.Paint(list, chain.Scene);
        chain.Prepare(list.View);
        return chain;
    }

    private void DrawInto(RenderTarget target, Camera camera)
    {
        var chain = Paint(camera, new PixelSize(target.Width, target.Height));
        target.Bind();
        chain.Finish(list.View, isTopRowFirst: true);
    }

    private void Save(ScreenCapture capture, Camera camera, PixelSize screen)
    {
        using var target = RenderTarget.ForColor(screen.Width * capture.Scale, screen.Height * capture.Scale);
        DrawInto(target, camera);
        try
        {
            new FileInfo(capture.Path).Directory?.Create();
            File.WriteAllBytes(capture.Path, new PixelImage(target.Width, target.Height, target.Read()).EncodePng());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Exception(exception);
        }
    }

    private RenderTarget Create(Texture texture)
    {
        var target = RenderTarget.ForColor(texture.Width, texture.Height);
        if (texture is PixelTexture pixels)
            target.Texture.Fill<byte>(pixels.Image.Rgba);
        else if (texture is StillPicture picture)
            DrawStill(picture, target);
        if (texture is not CameraTexture)
            target.Texture.GenerateMipmaps();
        return target;
    }

    /// <summary>Paints at twice the size and shrinks, for smooth edges against a clear background.</summary>
    private void DrawStill(StillPicture picture, RenderTarget target)
    {
        using var large = RenderTarget.ForScene(picture.Width * 2, picture.Height * 2);
        picture.Compose(list);
        painter.Paint(list, large, isStill: true);
        target.Bind();
        large.Texture.Bind(TextureSlot.Source);
        shaders.UseFilter("Shrink", ShaderSwitches.Flipped);
        shaders.FillTarget();
    }
}
