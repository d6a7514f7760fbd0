/*
 * Shows a task's text and icons and, where the row allows it, a button to interact with it. Setup
 * follows the task and draws it, later status changes redraw it, and a click calls Interact on the
 * task. Interactable has to be set before Setup, because the setter redraws nothing.
 */
namespace Zolmet.Game.Quests.Screens;

/// <summary>A task's row in a quest's details.</summary>
public sealed class TaskEntry : Component, IPoolable
{
    public required Image statusIcon;
    public required Image taskIcon;
    public required Label description;
    public required Button interactionButton;
    public required Entity targetNotInteractablePlaceHolder;
    public required Label interactionText;
    public required Label interactionPlaceHolderText;
    public required Sprite unsatisfiedIcon;
    public required Sprite satisfiedIcon;
    public bool interactable;

    private Task? target;

    public bool Interactable
    {
        get => interactable;
        set => interactable = value;
    }

    public void Setup(Task task)
    {
        Follow(task);
        Refresh(task);
    }

    public void NotifyPooled() { }

    public void NotifyReleased() => Follow(null);

    protected override void WhenCreated() => interactionButton.Clicked += () => target?.Interact();

    protected override void WhenDestroyed() => Follow(null);

    private void Follow(Task? task)
    {
        // The former task is let go first, so it can no longer redraw a reused row.
        target?.onStatusChanged -= OnStatusChanged;
        target = task;
        target?.onStatusChanged += OnStatusChanged;
    }

    private void OnStatusChanged(Task task)
    {
        if (task == target)
            Refresh(task);
        else
            Log.Error("目标不匹配。");
    }

    private void Refresh(Task task)
    {
        description.Text = task.Description;
        taskIcon.Sprite = task.Icon;
        taskIcon.Entity.SetActive(taskIcon.Sprite is not null);
        statusIcon.Sprite = task.IsFinished() ? satisfiedIcon : unsatisfiedIcon;

        // Without an offer, both button and placeholder are hidden. An offer with a possible valid
        // interaction shows the button, and one without shows the placeholder with the same text.
        var offersButton = interactable && task.Interactable && !task.IsFinished();
        var canPress = offersButton && task.PossibleValidInteraction;
        if (offersButton)
            interactionText.Text = interactionPlaceHolderText.Text = task.InteractText;
        interactionButton.Entity.SetActive(canPress);
        targetNotInteractablePlaceHolder.SetActive(offersButton && !canPress);
    }
}
