namespace Zolmet.Content.Maps.Kit.Fixtures;

/// <summary>
/// Puts two things that each answer on their own into one another's choice group once the level stands. Grouped any
/// earlier, each would hide the other's marker as it came into being, as if it were reached through the other alone,
/// and neither would show one.
/// </summary>
internal sealed class OfferedTogether : Component
{
    public required InteractableBase first;

    public required InteractableBase second;

    protected override void WhenStarted()
    {
        (first.interactableGroup, first.otherInterablesInGroup) = (true, [second]);
        (second.interactableGroup, second.otherInterablesInGroup) = (true, [first]);
    }
}
