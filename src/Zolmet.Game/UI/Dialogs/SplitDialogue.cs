/*
 * Lets the player pick a count on a slider and moves that many units off an item stack.
 * SetupAndShow fills the shared instance and sets it to Normal; from there Confirm goes through
 * Busy to Complete, while Cancel goes to Canceled. Confirm hands over to Split, which tries the
 * chosen cell, then the player character's inventory, and otherwise returns the units to where
 * they came from or drops them at the player.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zolmet.Game.UI.Dialogs;

/// <summary>Asks how many units to take off a stack, and puts them into a chosen cell or the player's bag.</summary>
public sealed class SplitDialogue : Component, IPointerClick
{
    public required FadeGroup fadeGroup;
    public required Button confirmButton;
    public required Label countText;
    public required Entity normalIndicator;
    public required Entity busyIndicator;
    public required Entity completeIndicator;
    public required Slider slider;

    private Item? target;
    private Inventory? destination;
    private int destinationIndex = -1;
    private Status status;

    /// <summary>How far the dialog has got; it takes confirm and cancel only while it is normal.</summary>
    public enum Status
    {
        Idle,
        Normal,
        Busy,
        Complete,
        Canceled,
    }

    public static SplitDialogue? Instance
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>
    /// A null inventory with index -1 never passes IsDestinationFree, so the units go to the player
    /// character's inventory.
    /// </summary>
    public static void SetupAndShow(Item item) => SetupAndShow(item, null, -1);

    public static void SetupAndShow(Item item, Inventory? destinationInventory, int destinationIndex)
    {
        if (Instance is not { } dialogue)
            return;
        dialogue.Setup(item, destinationInventory, destinationIndex);
        dialogue.fadeGroup.Show();
    }

    public void Cancel()
    {
        if (status == Status.Normal)
            Finish(Status.Canceled);
    }

    public void OnPointerClick(PointerEvent e)
    {
        // Only a click on the dialog's own entity cancels, not one on a control inside it.
        if (e.Hovered == Entity)
            Cancel();
    }

    protected override void WhenCreated()
    {
        Instance ??= this;
        confirmButton.Clicked += () => Confirm().Forget();
        slider.ValueChanged += ShowCount;
        // Every screen with a grid can open the dialog, and none may leave it standing over the game.
        View.OnActiveViewChanged += Cancel;
    }

    protected override void WhenDestroyed() => View.OnActiveViewChanged -= Cancel;

    private void Setup(Item target, Inventory? destination, int destinationIndex)
    {
        this.target = target;
        this.destination = destination;
        this.destinationIndex = destinationIndex;
        slider.Min = 1;
        slider.Max = target.StackCount;
        // Starts halfway between 1 and the full stack, rounded down by half a unit: a stack of 5
        // starts at 2.
        slider.Value = (target.StackCount - 1) * 0.5f;
        // Called directly as well, so the label is right even if setting the slider raises no
        // change.
        ShowCount(slider.Value);
        SwitchStatus(Status.Normal);
    }

    private void ShowCount(float count) => countText.ShowNumber(count, "0");

    private void SwitchStatus(Status next)
    {
        status = next;
        normalIndicator.SetActive(next == Status.Normal);
        busyIndicator.SetActive(next == Status.Busy);
        completeIndicator.SetActive(next == Status.Complete);
    }

    private void Finish(Status outcome)
    {
        SwitchStatus(outcome);
        fadeGroup.Hide();
    }

    private async Routine Confirm()
    {
        if (status != Status.Normal)
            return;

        // Set before the first await, so that a second confirm, or a cancel from a changed view,
        // is ignored while the split runs.
        SwitchStatus(Status.Busy);
        if (target.OrNone() is { IsBeingDestroyed: false } stack)
            await Split(stack, Scalar.RoundToInt(slider.Value));
        // The dialog may have been destroyed during the await. A target that has gone also ends
        // here, with nothing moved.
        if (this.IsAlive())
            Finish(Status.Complete);
    }

    // The stack may have shrunk since the dialog opened, and whatever finds no room must not be lost.
    private async Routine Split(Item stack, int count)
    {
        if (count >= stack.StackCount)
        {
            // Read before TrySend detaches the stack, since this is the inventory it goes back to.
            // With no source, the stack is dropped.
            var source = stack.InInventory;
            if (!TrySend(stack) && source?.AddItem(stack) != true)
                DropAtPlayer(stack);
        }
        else if (await stack.Split(count) is { } part)
        {
            if (!TrySend(part))
                MergeBack(part, stack);
            ItemUIUtilities.Select(null);
        }
    }

    private bool TrySend(Item item)
    {
        // The item is detached even when both targets then refuse it, so on false the caller must
        // find it a place.
        item.Detach();
        return (IsDestinationFree(out var inventory) && inventory.AddAt(item, destinationIndex))
            || ItemUtilities.SendToPlayerCharacterInventory(item, dontMerge: true);
    }

    private bool IsDestinationFree([NotNullWhen(true)] out Inventory? inventory)
    {
        inventory = destination.OrNone();
        // The cell is checked at confirm time, as it may have been filled since the dialog opened.
        // A capacity of 10 allows indices 0 to 9.
        return inventory is not null
            && destinationIndex >= 0
            && destinationIndex < inventory.Capacity
            && inventory[destinationIndex] is null;
    }

    private static void MergeBack(Item part, Item stack)
    {
        stack.OrNone()?.Combine(part);
        // Whatever Combine leaves in the part is dropped; if the stack has gone, that is the whole
        // part.
        if (part.StackCount > 0)
            DropAtPlayer(part);
    }

    private static void DropAtPlayer(Item item) => item.Drop(CharacterMainControl.Main, createRigidbody: true);
}
