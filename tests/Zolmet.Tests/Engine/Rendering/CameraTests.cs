/*
 * Checks that the camera's conversions between screen and world agree with the matrix used for
 * drawing, and how the main camera is chosen. Each test starts its own HeadlessEngine before
 * making entities and disposes of it at the end.
 */
namespace Zolmet.Tests.Engine.Rendering;

public sealed class CameraTests
{
    [Fact]
    public void Screen_rays_screen_points_and_the_drawn_picture_agree()
    {
        using var engine = new HeadlessEngine();
        var camera = Entity.Create("Camera").Add(new Camera { FieldOfView = 20 });
        (camera.Entity.Position, camera.Entity.Rotation) = (new Vector3(3, 30, -20), Quaternion.Euler(55, -30, 0));
        // Fractions of 0.9 and 0.25 become 0.9 * 2 - 1 = 0.8 and 0.25 * 2 - 1 = -0.5 in clip
        // space, so pixel rows count upwards.
        var pixel = camera.PixelSize * new Vector2(0.9f, 0.25f);

        var ray = camera.ScreenPointToRay(pixel);
        var point = ray.Origin + ray.Direction * 40;
        var clip = Vector4.Transform(point, camera.ViewpointAt(camera.PixelSize.X / camera.PixelSize.Y).ViewProjection);

        Assert.InRange(Vector2.Distance(pixel, camera.WorldToScreen(point).AsVector2()), 0, 0.05f);
        Near.Equal(new Vector3(0.8f, -0.5f, 0), new Vector3(clip.X, clip.Y, 0) / clip.W);
        // The pixel is in the right half, so the ray must lean to the camera's right; a mirrored
        // picture could agree with itself in the checks above.
        Assert.True(Vector3.Dot(ray.Direction, camera.Entity.Rotation * Vector3.UnitX) > 0);
        Assert.True(camera.WorldToScreen(ray.Origin - ray.Direction * 5).Z < 0);
    }

    [Fact]
    public void The_main_camera_is_the_last_enabled_that_draws_to_the_screen()
    {
        using var engine = new HeadlessEngine();
        var first = Entity.Create("First").Add(new Camera());
        var second = Entity.Create("Second").Add(new Camera());
        // Made last, yet passed over because it draws to a texture.
        Entity.Create("Mirror").Add(new Camera { Target = new CameraTexture(8, 8) });

        Assert.Same(second, Camera.Main);
        second.Entity.DestroyNow();
        Assert.Same(first, Camera.Main);
    }
}
