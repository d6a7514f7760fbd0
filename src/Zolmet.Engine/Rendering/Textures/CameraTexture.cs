namespace Zolmet.Engine.Rendering.Textures;

/// <summary>A picture that is drawn anew each frame by the enabled camera whose target it is.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height);
