namespace Zolmet.Game.Control.Cameras;

/// <summary>Sways the view behind the main menu after the pointer. Each range runs from its x to its y.</summary>
public sealed class MainMenuCamera : Component
{
    public Vector2 yawRange;
    public Vector2 pitchRange;
    public Vector2 posRangeX;
    public Vector2 posRangeY;
    public Entity? pitchRoot;

    protected override void Update()
    {
        var pointer = Pointing.Position / Display.Size;
        Entity.LocalRotation = Quaternion.Yaw(Within(yawRange, pointer.X));
        pitchRoot?.LocalRotation = Quaternion.About(Vector3.Right, Within(pitchRange, pointer.Y));
        Entity.LocalPosition = new Vector3(Within(posRangeX, pointer.X), Within(posRangeY, pointer.Y), 0);
    }

    private static float Within(Vector2 range, float fraction) => Scalar.Lerp(range.X, range.Y, fraction);
}
