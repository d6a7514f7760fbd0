namespace Zolmet.Game.Base.Storage;

/// <summary>The station at which the player fits parts to gear.</summary>
public sealed class Workbench : InteractableBase
{
    protected override void OnInteractFinished() => ItemCustomizeSelectionView.Show();
}
