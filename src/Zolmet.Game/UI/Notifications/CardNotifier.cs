namespace Zolmet.Game.UI.Notifications;

/// <summary>Shows waiting cards one after another inside one backdrop, each until it is dismissed.</summary>
public abstract class CardNotifier : Component, IPointerClick
{
    public required FadeGroup mainFadeGroup;
    public required FadeGroup contentFadeGroup;
    public required Label textMain;
    public required Label textSub;
    public required Image image;
    public float contentDelay = 0.5f;

    private Routine? showingTask;
    private bool confirmed;

    protected bool IsShowing => showingTask is { IsCompleted: false };

    protected abstract bool HasPending { get; }

    public void OnPointerClick(PointerEvent e) => Dismiss();

    /// <summary>Takes the next entry out of its queue and onto the card; false when it has nothing to show.</summary>
    protected abstract bool TakeNext();

    protected void Dismiss() => confirmed = true;

    protected override void Update()
    {
        if (!IsShowing && HasPending)
            showingTask = ShowAll();
    }

    // A notifier that went with its scene leaves the rest of the queue to the next one.
    private async Routine ShowAll()
    {
        await mainFadeGroup.ShowAndReturnTask();
        await Wait.UnscaledSeconds(contentDelay);
        while (this.IsAlive() && HasPending)
        {
            if (TakeNext())
                await ShowCard();
        }

        if (this.IsAlive())
            await mainFadeGroup.HideAndReturnTask();
    }

    private async Routine ShowCard()
    {
        await contentFadeGroup.ShowAndReturnTask();
        confirmed = false;
        await Wait.Until(() => confirmed || IsDestroyed);
        if (this.IsAlive())
            await contentFadeGroup.HideAndReturnTask();
    }
}
