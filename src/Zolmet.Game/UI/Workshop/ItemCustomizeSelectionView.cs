/*
 * Offers customisation for a selected item that has at least one slot, and hands that item to
 * ItemCustomizeView on a click. The base class calls ShowOffer when the selection changes and
 * swaps button and placeholder by its answer.
 */
namespace Zolmet.Game.UI.Workshop;

/// <summary>The screen on which the player chooses the item to take to the customisation bench.</summary>
public sealed class ItemCustomizeSelectionView : GearSelectionView
{
    public required FadeGroup customizeButtonFadeGroup;
    public required Button beginCustomizeButton;
    public required Entity customizableIndicator;
    public required Entity uncustomizableIndicator;

    public static ItemCustomizeSelectionView? Instance
    {
        get => field.OrNone();
        private set;
    }

    public bool CanCustomize => ItemUIUtilities.SelectedItem?.Slots is { Count: > 0 };

    protected override FadeGroup ButtonFadeGroup => customizeButtonFadeGroup;

    public static void Show() => Instance?.Open(null);

    public static void Hide() => Instance?.Close();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // The first instance keeps the place for as long as the getter returns it.
        Instance ??= this;
        beginCustomizeButton.Clicked += OnBeginCustomizeButtonClicked;
    }

    protected override bool ShowOffer(Item? item)
    {
        customizableIndicator.SetActive(CanCustomize);
        uncustomizableIndicator.SetActive(item is not null && !CanCustomize);
        return CanCustomize;
    }

    private void OnBeginCustomizeButtonClicked()
    {
        // Checked again on the click, since the selection may have changed while the button was
        // fading out.
        if (!CanCustomize || ItemCustomizeView.Instance is not { } bench)
            return;

        // Setup comes first, because opening the bench closes this view and clears the selection
        // read here.
        bench.Setup(
            ItemUIUtilities.SelectedItem,
            [ItemUtilities.CharacterInventory, ItemUtilities.PlayerStorageInventory]
        );
        bench.Open(null);
    }
}
