namespace Zolmet.Content.Screens.Kit;

/// <summary>The pieces of a window that a screen fills and wires.</summary>
/// <param name="Entity">The panel itself.</param>
/// <param name="Title">The label in the header.</param>
/// <param name="Extras">A row between the title and the close button, for money or a count.</param>
/// <param name="CloseButton">The way out.</param>
/// <param name="Body">The column under the header.</param>
public sealed record WindowParts(Entity Entity, Label Title, Entity Extras, Button CloseButton, Entity Body)
    : IHasEntity;
