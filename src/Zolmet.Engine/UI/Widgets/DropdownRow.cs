namespace Zolmet.Engine.UI.Widgets;

/// <summary>One choice in the open list of a <see cref="Dropdown"/>.</summary>
public sealed class DropdownRow : UiComponent
{
    public required Button Button { get; init; }
    public required Label Label { get; init; }

    /// <summary>Active on the row of the present choice.</summary>
    public required Entity Mark { get; init; }
}
