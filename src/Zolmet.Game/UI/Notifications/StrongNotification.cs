/*
 * Shows queued contents on a modal card, driven by the base class, which calls TakeNext and then
 * waits for Dismiss. Confirm, cancel and a change of the active view all end in that same call.
 */
namespace Zolmet.Game.UI.Notifications;

/// <summary>The modal card, dismissed by a click, by confirm or cancel, or by a change of view.</summary>
public sealed class StrongNotification : CardNotifier
{
    private static readonly Queue<StrongNotificationContent?> pending = new();

    public static StrongNotification? Instance
    {
        get => field.OrNone();
        private set;
    }

    public static bool Showing => Instance is { IsShowing: true };

    protected override bool HasPending => pending.Count > 0;

    public static void Push(StrongNotificationContent? content) => pending.Enqueue(content);

    public static void Push(string mainText, string subText) => Push(new StrongNotificationContent(mainText, subText));

    protected override bool TakeNext()
    {
        // A null entry is used up here, and false sends the base loop on to the next one without
        // waiting for a dismissal.
        if (pending.Dequeue() is not { } content)
            return false;

        textMain.Text = content.mainText;
        textSub.Text = content.subText;
        image.Sprite = content.image;
        // Set both ways, because the card is reused and the one before may have had its image
        // switched off.
        image.Entity.SetActive(content.image is not null);
        return true;
    }

    protected override void WhenCreated()
    {
        Instance ??= this;
        UIInputManager.OnConfirm += OnInput;
        UIInputManager.OnCancel += OnInput;
        View.OnActiveViewChanged += Dismiss;
    }

    protected override void WhenDestroyed()
    {
        UIInputManager.OnConfirm -= OnInput;
        UIInputManager.OnCancel -= OnInput;
        View.OnActiveViewChanged -= Dismiss;
    }

    /// <summary>
    /// Input during the card's fade-in has no effect, because the base class clears the flag after
    /// that fade.
    /// </summary>
    private void OnInput(UIInputEventData input) => Dismiss();
}
