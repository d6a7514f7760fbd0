namespace Zolmet.Game.Characters.Pets;

/// <summary>Sends the pet to its marker when the level starts, and keeps it there for as long as the house stands.</summary>
public sealed class PetHouse : Component
{
    private static PetHouse? instance;

    public required Entity petMarker;

    private PetAI? petTarget;

    public static PetHouse? Instance => instance.OrNone();

    public void OnLevelInited()
    {
        if (LevelManager.Instance?.PetCharacter.OrNone() is not { } pet)
            return;

        pet.SetPosition(petMarker.Position);
        petTarget = pet.Entity.GetInChildren<PetAI>(includeInactive: true);
        petTarget?.SetStandBy(true, petMarker.Position);
    }

    protected override void WhenCreated()
    {
        instance = this;
        if (LevelManager.LevelInited)
            OnLevelInited();
        else
            LevelManager.OnLevelInitialized += OnLevelInited;
    }

    protected override void WhenDestroyed()
    {
        LevelManager.OnLevelInitialized -= OnLevelInited;
        if (petTarget.IsAlive())
            petTarget.SetStandBy(false, petTarget.Entity.Position);
    }
}
