namespace Zolmet.Game.Levels.Flow;

/// <summary>Stops the game's time while the pause menu or the photo camera is up.</summary>
public sealed class TimeScaleManager : Component
{
    private const float PhysicsDelta = 0.0167f;
    private const float ShortestPhysicsDelta = 0.0005f;

    protected override void Update()
    {
        Time.Scale = GameManager.Paused || CameraMode.Active ? 0 : 1;
        Time.PhysicsDelta = Math.Max(ShortestPhysicsDelta, Time.Scale * PhysicsDelta);
    }
}
