namespace Zolmet.Content.Screens.Menus;

/// <summary>A camera's way between two places, over which it keeps looking at one point.</summary>
internal sealed record CameraMove(Entity Camera, Vector3 From, Vector3 To, Vector3 Target)
{
    public void Apply(float progress)
    {
        Camera.LocalPosition = Vector3.Lerp(From, To, progress);
        Camera.LocalRotation = Quaternion.LookAlong(Target - Camera.LocalPosition);
    }
}
