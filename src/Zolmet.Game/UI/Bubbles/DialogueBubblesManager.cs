namespace Zolmet.Game.UI.Bubbles;

/// <summary>Owns the speech bubbles, one to a speaker, and the full-screen catcher of the click they wait for.</summary>
public sealed class DialogueBubblesManager : Component, IPointerClick
{
    public DialogueBubble? bubbleTemplate;
    public required Graphic raycastReceiver;

    private readonly List<DialogueBubble> bubbles = [];
    private int waitingForClick;

    public static event Action<PointerEvent>? onPointerClick;

    public static DialogueBubblesManager? Instance
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>Types a localized text over a target and completes when the bubble has ended.</summary>
    /// <param name="yOffset">The height above the target; negative for the bubble's own.</param>
    /// <param name="needInteraction">Whether the bubble stays until it is clicked.</param>
    /// <param name="skippable">Whether a click completes the text at once.</param>
    /// <param name="speed">Characters per second; zero or less for the bubble's own.</param>
    public static async Routine Show(
        string text,
        Entity target,
        float yOffset = -1,
        bool needInteraction = false,
        bool skippable = false,
        float speed = -1
    )
    {
        if (Instance is not { } manager || manager.BubbleFor(target) is not { } bubble)
            return;

        manager.CountWaiting(needInteraction ? 1 : 0);
        await bubble.Show(text, target, yOffset, needInteraction, skippable, speed);
        manager.CountWaiting(needInteraction ? -1 : 0);
    }

    public void OnPointerClick(PointerEvent e) => onPointerClick?.Invoke(e);

    protected override void WhenCreated()
    {
        Instance ??= this;
        bubbleTemplate?.Entity.SetActive(false);
        raycastReceiver.IsEnabled = false;
    }

    // A passing remark must not take the catcher away from a bubble that still waits for its click.
    private void CountWaiting(int change)
    {
        waitingForClick += change;
        raycastReceiver.OrNone()?.IsEnabled = waitingForClick > 0;
        foreach (var bubble in bubbles)
            if (bubble.IsAlive())
                bubble.LetPointerThrough(waitingForClick > 0);
    }

    private DialogueBubble? BubbleFor(Entity target) =>
        bubbles.Find(bubble => bubble.IsAlive() && bubble.Target == target)
        ?? bubbles.Find(bubble => bubble.IsAlive() && !bubble.Entity.IsActiveSelf)
        ?? CreateBubble();

    private DialogueBubble? CreateBubble()
    {
        var bubble = bubbleTemplate?.Instantiate(Entity);
        if (bubble is null)
            return null;
        bubbles.Add(bubble);
        bubble.LetPointerThrough(waitingForClick > 0);
        return bubble;
    }
}
