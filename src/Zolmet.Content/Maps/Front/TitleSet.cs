namespace Zolmet.Content.Maps.Front;

/// <summary>The pump house at dusk.</summary>
internal static class TitleSet
{
    public static Entity Build(Entity root) => root.Child("Camera").Add(new Camera()).Entity;

    public static CameraMove Arrival(Entity camera) => new(camera, new(0, 5, -22), new(0, 4, -20), Vector3.Zero);

    public static CameraMove Approach(Entity camera) => new(camera, new(0, 4, -20), new(0, 3, -18), Vector3.Zero);
}
