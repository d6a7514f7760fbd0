namespace Zolmet.Game.Levels.Interactables;

/// <summary>A way into another area of the level, such as a cellar hatch.</summary>
public sealed class MultiSceneTeleporter : InteractableBase
{
    public const float CoolDown = 1;

    // Shared, so that the player does not bounce straight back through the teleporter at the other end.
    private static float timeWhenTeleportFinished;

    public required MultiSceneLocation target;

    public static float TimeSinceTeleportFinished => Time.Now - timeWhenTeleportFinished;

    public static bool Teleportable => TimeSinceTeleportFinished > CoolDown;

    public MultiSceneLocation Target => target;

    public void DoTeleport()
    {
        if (Teleportable)
            TeleportTask().Forget();
        else
            Log.Info("not Teleportable");
    }

    public async Routine TeleportTask()
    {
        timeWhenTeleportFinished = Time.Now;
        if (MultiSceneCore.Instance is { } core)
            await core.LoadAndTeleport(target);
        timeWhenTeleportFinished = Time.Now;
    }

    protected override bool IsInteractable() => Teleportable;

    protected override void OnInteractStart(CharacterMainControl character)
    {
        coolTime = 2;
        finishWhenTimeOut = true;
    }

    protected override void OnInteractFinished()
    {
        DoTeleport();
        StopInteract();
    }
}
