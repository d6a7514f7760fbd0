namespace Zolmet.Game.Base.Perks.Screens;

/// <summary>The station that opens one perk tree.</summary>
public sealed class PerkTreeUIInvoker : InteractableBase
{
    public required string perkTreeID;

    protected override void OnInteractStart(CharacterMainControl character)
    {
        PerkTreeView.Show(PerkTreeManager.GetPerkTree(perkTreeID));
        StopInteract();
    }
}
