namespace Zolmet.Game.Control.Hud.Frame;

/// <summary>An element that trails a point near a character on the screen, never by more than a set distance.</summary>
public abstract class LaggingFollower : UiComponent
{
    private const float ShortestSmoothTime = 0.0001f;

    public float maxDistance = 2;
    public float smoothTime;
    public Vector3 offset;

    private Vector3 worldPos;
    private Vector3 velocityTemp;

    protected void Follow(CharacterMainControl character, Camera camera)
    {
        var goal = character.Entity.Position + offset;
        worldPos = goal + Damp(worldPos - goal, Time.Delta).ClampLength(maxDistance);
        Rect.ScreenPosition = camera.WorldToScreen(worldPos).XY;
    }

    // One exact step of a critically damped spring that pulls the lag to zero.
    private Vector3 Damp(Vector3 lag, float seconds)
    {
        var frequency = 2 / MathF.Max(smoothTime, ShortestSmoothTime);
        var decay = MathF.Exp(-frequency * seconds);
        var drift = (velocityTemp + frequency * lag) * seconds;
        velocityTemp = (velocityTemp - frequency * drift) * decay;
        return (lag + drift) * decay;
    }
}
