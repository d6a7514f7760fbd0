/*
 * Ties a reusable button to one interactable, whose name it shows and to which it passes a click.
 */
namespace Zolmet.Game.Levels.Interactables;

/// <summary>One choice on the interaction menu.</summary>
public sealed class MultiInteractionMenuButton : Component
{
    public required Button button;
    public required Label text;
    public required FadeGroup fadeGroup;

    private InteractableBase? target;

    public void Setup(InteractableBase interactable)
    {
        Entity.SetActive(true);
        target = interactable;
        text.Text = interactable.InteractName;
        fadeGroup.SkipHide();
    }

    public void Show() => fadeGroup.Show();

    public void Hide() => fadeGroup.Hide();

    /// <summary>
    /// Subscribed once and reading target at the click, so a reused button acts for its latest
    /// interactable; a destroyed one is ignored.
    /// </summary>
    protected override void WhenCreated() => button.Clicked += () => target.OrNone()?.InteractWithMainCharacter();
}
