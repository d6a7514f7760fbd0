namespace Zolmet.Engine.Rendering.Textures;

/// <summary>A picture that the interface can show: given as pixels, or drawn by the renderer.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    public static PixelTexture Of(PixelImage image) => new(image);

    /// <summary>A square picture of a mesh on a clear background, seen from the given angles and filling it.</summary>
    public static MeshPicture Of(Mesh mesh, int size = 128, float pitch = 25, float yaw = -125, float roll = 0) =>
        new(mesh, size, Quaternion.Euler(pitch, yaw, roll));

    /// <summary>A picture from straight above, +z at the top, of the meshes under a root that is asked for once.</summary>
    public static MapPicture TopDown(Func<Entity> root, Vector3 center, float worldSize, int size = 1024) =>
        new(root, center, worldSize, size);
}
