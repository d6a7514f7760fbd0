namespace Zolmet.Game.Economy.Fishing;

/// <summary>A fishing spot, which is on offer only while the player holds a rod.</summary>
public sealed class FishingPoint : Component
{
    private const float AimDistance = 10;

    /// <summary>On a child, as its entity is switched off while no rod is held.</summary>
    public required InteractableBase Interactable;
    public required Action_Fishing action;

    /// <summary>Where the fisher stands, and which way it faces.</summary>
    public required Entity playerPoint;

    protected override void WhenCreated()
    {
        OnPlayerTakeFishingRod(null);
        ItemAgent_FishingRod.OnPlayerFishingRodChanged += OnPlayerTakeFishingRod;
        Interactable.OnInteractFinishedEvent += OnInteractFinished;
    }

    protected override void WhenDestroyed()
    {
        ItemAgent_FishingRod.OnPlayerFishingRodChanged -= OnPlayerTakeFishingRod;
        Interactable.OnInteractFinishedEvent -= OnInteractFinished;
    }

    private void OnPlayerTakeFishingRod(ItemAgent_FishingRod? rod) =>
        Interactable.Entity.SetActive(ItemAgent_FishingRod.HoldingFishingRod is not null);

    private void OnInteractFinished(CharacterMainControl character, InteractableBase interactable)
    {
        if (!character.IsAlive())
            return;

        character.SetPosition(playerPoint.Position);
        character.SetAimPoint(playerPoint.Position + playerPoint.Forward * AimDistance);
        character.movementControl.SetAimDirection(playerPoint.Forward);
        character.StartAction(action);
    }
}
