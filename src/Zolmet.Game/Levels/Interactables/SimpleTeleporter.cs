/*
 * Carries the interacting character to the target entity while a volume and a global shader value
 * fade a screen effect in and out. Finishing the interaction starts Teleport, which runs VolumeFx
 * once on each side of the move.
 */
namespace Zolmet.Game.Levels.Interactables;

/// <summary>Moves a character to its partner within the loaded area, under a short screen effect.</summary>
public sealed class SimpleTeleporter : InteractableBase
{
    private const string fxShaderID = "TeleportFXStrength";

    public required Volume teleportVolume;
    public Entity? target;
    public Entity? selfTeleportPoint;
    public float fxTime = 0.28f;
    public float delay = 0.3f;

    /// <summary>Where a partner's travellers arrive.</summary>
    public Entity TeleportPoint => selfTeleportPoint ?? Entity;

    public async Routine Teleport(CharacterMainControl targetCharacter)
    {
        VolumeFx(show: true, fxTime).Forget();
        // With the default values the fade-in of 0.28 seconds is about over when the move comes at
        // 0.3.
        await Wait.UnscaledSeconds(delay);
        // Either one may have been destroyed during the wait; the effect must fade out even then.
        if (targetCharacter.IsAlive() && target.IsAlive())
        {
            targetCharacter.SetPosition(target.Position);
            LevelManager.Instance?.GameCamera.ForceSyncPos();
        }
        VolumeFx(show: false, fxTime).Forget();
    }

    public async Routine VolumeFx(bool show, float time)
    {
        var start = Time.Now;
        teleportVolume.Priority = 9999;
        teleportVolume.Entity.SetActive(true);
        for (var isOver = false; !isOver; await Wait.EndOfFrame())
        {
            var progress = Scalar.InverseLerp(0, time, Time.Now - start);
            // After 0.07 of 0.28 seconds progress is 0.25, so the weight is 0.25 when showing and
            // 0.75 when hiding.
            teleportVolume.Weight = show ? progress : 1 - progress;
            ShaderValues.Global.Set(fxShaderID, teleportVolume.Weight);
            isOver = Time.Now - start > time;
            // Only a finished fade-out switches the volume off; after a fade-in it stays on until
            // the move is done.
            if (isOver && !show)
                teleportVolume.Entity.SetActive(false);
        }
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        teleportVolume.Entity.SetActive(false);
    }

    protected override void OnInteractFinished()
    {
        if (interactCharacter is { } character)
            Teleport(character).Forget();
    }
}
