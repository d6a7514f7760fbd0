namespace Zolmet.Content.Screens.Items;

/// <summary>An item sheet on its panel.</summary>
/// <param name="Entity">The panel, a column to which buttons can be added below the sheet.</param>
/// <param name="Fade">Shows and hides the panel.</param>
/// <param name="Sheet">The sheet.</param>
public sealed record SheetParts(Entity Entity, FadeGroup Fade, ItemDetailsDisplay Sheet) : IHasEntity;
