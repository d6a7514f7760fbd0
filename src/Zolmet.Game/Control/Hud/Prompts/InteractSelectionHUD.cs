/*
 * Shows one interactable's name, its selection marks and the item it requires. SetInteractable has
 * to come before SetSelection, which relies on the stored flag that tells whether there are other
 * rows to move between.
 */
namespace Zolmet.Game.Control.Hud.Prompts;

/// <summary>One choice of the interaction prompt, with the item that it needs.</summary>
public sealed class InteractSelectionHUD : Component
{
    public required Label text;
    public required Entity selectIndicator;
    public required Entity upDownIndicator;
    public required Entity selectionPoint;
    public required Image background;
    public Color selectedColor;
    public Color unselectedColor;
    public required CanvasGroup requireCanvasGroup;
    public required Label requireText;
    public required Image requireItemBackgroundImage;
    public Color hasRequireItemColor;
    public Color noRequireItemColor;

    private bool hasUpDown;

    public event Action? OnSelectedEvent;

    public InteractableBase? InteractTarget { get; private set; }

    public void SetInteractable(InteractableBase interactable, bool hasUpDown)
    {
        InteractTarget = interactable;
        this.hasUpDown = hasUpDown;
        text.Text = interactable.GetInteractName();
        UpdateRequireItem(interactable);
        selectionPoint.SetActive(hasUpDown);
    }

    public void SetSelection(bool selecting)
    {
        // With several rows, the chosen one shows the up-down mark and the others a point; a lone
        // row shows neither.
        selectIndicator.SetActive(selecting);
        upDownIndicator.SetActive(selecting && hasUpDown);
        selectionPoint.SetActive(!selecting && hasUpDown);
        background.Color = selecting ? selectedColor : unselectedColor;
        // Raised at each call that selects, even if the row was selected already.
        if (selecting)
            OnSelectedEvent?.Invoke();
    }

    public void UpdateRequireItem(InteractableBase? interactable)
    {
        // Hides the requirement by alpha alone when there is no interactable or it needs no item.
        if (interactable.OrNone() is not { requireItem: true } locked)
        {
            requireCanvasGroup.Alpha = 0;
            return;
        }

        requireCanvasGroup.Alpha = 1;
        requireText.Text = "需要:".ToPlainTextOrSelf() + locked.GetRequiredItemName();
        // Looked up only during this call, so the colour does not follow a later change in what
        // the character carries.
        var hasItem = locked.TryGetRequiredItem(CharacterMainControl.Main).hasItem;
        requireItemBackgroundImage.Color = hasItem ? hasRequireItemColor : noRequireItemColor;
    }
}
