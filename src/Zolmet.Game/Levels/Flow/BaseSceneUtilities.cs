namespace Zolmet.Game.Levels.Flow;

/// <summary>Saves the game every few seconds at the base, paused or not.</summary>
public sealed class BaseSceneUtilities : Component
{
    public float saveInterval = 5;

    private float lastTimeSaved;

    public void Save()
    {
        lastTimeSaved = Time.Real;
        LevelManager.Instance?.SaveGame();
    }

    protected override void WhenCreated() => lastTimeSaved = Time.Real;

    protected override void Update()
    {
        if (LevelManager.LevelInited && Time.Real - lastTimeSaved > saveInterval)
            Save();
    }
}
