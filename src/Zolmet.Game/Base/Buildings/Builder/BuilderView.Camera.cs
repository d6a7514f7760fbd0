/*
 * Moves the builder's camera over the open area. OnOpen starts cameraCursor at the area's
 * position, and each Update calls MoveCamera, which shifts that point by the held input.
 * PlaceCamera then derives the whole pose from the point, so changes to pitch, yaw or distance
 * show on the next frame.
 */
namespace Zolmet.Game.Base.Buildings.Builder;

public sealed partial class BuilderView
{
    /// <summary>Enabled only while the screen is open.</summary>
    public required VirtualCamera vcam;
    public float cameraSpeed = 10;

    /// <summary>The direction from the cursor to the camera, so a camera above the ground needs a negative pitch.</summary>
    public float pitch = 45;
    public float yaw = -45;
    public float cameraDistance = 10;

    private Vector3 cameraCursor;

    private void MoveCamera(BuildingArea area)
    {
        if (input_MoveCamera.IsHeld)
        {
            var middle = area.Entity.Position;
            // The infinite Y leaves height unclamped. An area at X 10 with Width 6 keeps the
            // cursor's X between 4 and 16.
            var reach = new Vector3(area.Width, float.PositiveInfinity, area.Height);
            var step = OnGround(input_MoveCamera.Value) * cameraSpeed * Time.UnscaledDelta;
            cameraCursor = Vector3.Clamp(cameraCursor + step, middle - reach, middle + reach);
        }
        PlaceCamera();
    }

    private Vector3 OnGround(Vector2 onScreen)
    {
        var facing = vcam.Entity.Rotation;
        var (forward, up) = (facing * Vector3.Forward, facing * Vector3.Up);
        // A forward vector that is nearly vertical would flatten to almost nothing, so a camera
        // looking steeply down takes its up vector as the way ahead.
        var ahead = MathF.Abs(forward.Y) > MathF.Abs(up.Y) ? up : forward;
        return (ahead * onScreen.Y + facing * Vector3.Right * onScreen.X) with { Y = 0 };
    }

    private void PlaceCamera()
    {
        var outwards = Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward;
        vcam.Entity.SetPose(cameraCursor + outwards * cameraDistance, Quaternion.LookAlong(-outwards));
    }
}
