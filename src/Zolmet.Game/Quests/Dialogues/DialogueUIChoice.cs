/*
 * Links one row of a dialogue choice list to its menu item, its marks and the screen that owns it.
 * A pointer click and the menu item's own confirmation both end in Confirm, while pointer entry
 * only selects the item, so the marker follows IsSelected whichever input is used. Setup has to
 * name the screen before a confirmation can reach it.
 */
namespace Zolmet.Game.Quests.Dialogues;

/// <summary>One option in the dialogue screen's list.</summary>
public sealed class DialogueUIChoice : Component, IPointerClick, IPointerEnter
{
    public required MenuItem menuItem;
    public required Entity selectionIndicator;
    public required Image confirmIndicator;
    public required Gradient confirmAnimationColor;
    public required Label text;
    public float confirmAnimationDuration = 0.2f;

    private DialogueUI? master;
    private int index;

    /// <summary>The option's place among all of its node's options, hidden ones included.</summary>
    public int Index => index;

    public void Setup(DialogueUI screen, IStatement statement, int optionIndex)
    {
        master = screen;
        index = optionIndex;
        text.Text = statement.text;
        confirmIndicator.Color = Color.Clear;
        Refresh();
    }

    public void Confirm()
    {
        master?.NotifyChoiceConfirmed(this);
        // Ends a flash still running on this image, so that a quick second confirmation does not
        // leave two tweens writing its colour.
        Tween.KillOn(confirmIndicator);
        Tween
            .Run(
                confirmIndicator,
                confirmAnimationDuration,
                t => confirmIndicator.Color = confirmAnimationColor.Evaluate(t)
            )
            .WhenEnded(() => confirmIndicator.Color = Color.Clear);
    }

    public void OnPointerClick(PointerEvent e) => Confirm();

    public void OnPointerEnter(PointerEvent e) => menuItem.Select();

    protected override void WhenCreated()
    {
        menuItem.onSelected += _ => Refresh();
        menuItem.onDeselected += _ => Refresh();
        menuItem.onFocusStatusChanged += (_, _) => Refresh();
        menuItem.onConfirmed += _ => Confirm();

        // The row may have been selected while its list was still hidden.
        Refresh();
    }

    private void Refresh() => selectionIndicator.SetActive(menuItem.IsSelected);
}
