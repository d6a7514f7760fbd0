namespace Zolmet.Game.Base.Buildings.Builder;

/// <summary>The terminal that opens the builder for one area.</summary>
public sealed class BuilderViewInvoker : InteractableBase
{
    public required BuildingArea buildingArea;

    protected override void OnInteractFinished()
    {
        if (buildingArea.IsAlive())
            BuilderView.Show(buildingArea);
    }
}
