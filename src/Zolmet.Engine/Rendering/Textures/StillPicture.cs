namespace Zolmet.Engine.Rendering.Textures;

/// <summary>A picture that the renderer draws once, when it is first shown.</summary>
public abstract class StillPicture(int size) : Texture(size, size)
{
    /// <summary>Fills <paramref name="list"/> with the picture's subject and light.</summary>
    public abstract void Compose(DrawList list);
}
