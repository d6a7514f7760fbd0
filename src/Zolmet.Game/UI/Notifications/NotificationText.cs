namespace Zolmet.Game.UI.Notifications;

/// <summary>The notice line, which shows pushed texts one at a time. They wait while there is no such line.</summary>
public sealed class NotificationText : Component
{
    private static readonly Queue<string> pendingTexts = new();

    public required FadeGroup fadeGroup;
    public required Label text;
    public float duration = 1.2f;
    public float durationIfPending = 0.65f;

    private bool showing;

    /// <summary>Queues a text that is already localized.</summary>
    public static void Push(string text) => pendingTexts.Enqueue(text);

    protected override void Update()
    {
        if (!showing && pendingTexts.Count > 0)
            ShowNext().Forget();
    }

    private async Routine ShowNext()
    {
        showing = true;
        text.Text = pendingTexts.Dequeue();
        fadeGroup.Show();
        await Wait.UnscaledSeconds(pendingTexts.Count > 0 ? durationIfPending : duration);
        if (this.IsAlive())
            await fadeGroup.HideAndReturnTask();
        showing = false;
    }
}
