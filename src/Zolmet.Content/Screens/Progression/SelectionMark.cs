namespace Zolmet.Content.Screens.Progression;

/// <summary>Marks a list's entry while it is the selected one, for lists whose entries do not show that themselves.</summary>
public sealed class SelectionMark : Component
{
    public required Func<Component?> selection;
    public required Entity mark;

    protected override void LateUpdate() => mark.SetActive(selection()?.Entity == Entity);
}
