namespace Zolmet.Content.Screens.Progression;

/// <summary>
/// Sits on the builder's hover plate and names what the right button does over a building: while a building is being
/// placed it cancels the placing, so the plate offers that in place of the building's options.
/// </summary>
internal sealed class PlacingHint(Entity placing, Entity options, Entity cancel) : Component
{
    protected override void Update()
    {
        options.SetActive(!placing.IsActive);
        cancel.SetActive(placing.IsActive);
    }
}
