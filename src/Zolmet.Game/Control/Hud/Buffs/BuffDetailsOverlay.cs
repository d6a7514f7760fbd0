/*
 * Shows one buff's details in a card that opens from the static click event of the buff icons. A
 * click sets the target, fills and places the card, then starts its timer. Update keeps the
 * countdown current and hides the card once the buff is gone or the time is up. Both times run on
 * the unscaled clock, so the card also closes while game time stands still.
 */
namespace Zolmet.Game.Control.Hud.Buffs;

/// <summary>The card beside a tapped buff icon, with the buff's name, description and countdown.</summary>
public sealed class BuffDetailsOverlay : UiComponent, IPointerClick
{
    public required FadeGroup fadeGroup;
    public required Label text_BuffName;
    public required Label text_BuffDescription;
    public required Label text_CountDown;
    public required PunchReceiver punchReceiver;
    public float disappearAfterSeconds = 5;

    private Buff? target;
    private float timeWhenShowStarted;

    public float TimeSinceShowStarted => Time.UnscaledNow - timeWhenShowStarted;

    public void Setup(BuffsDisplayEntry entry)
    {
        Setup(entry.Target);
        var icon = entry.icon.Rect;
        Rect.Pivot = Align.TopLeft;
        // The card's top left corner is pinned to the icon's maximum corner, so the pivot has to
        // be set before the position.
        Rect.ScreenPosition = icon.LocalToScreen(icon.LocalRect.Max);
        Entity.MoveToLastSibling();
    }

    public void Setup(Buff? buff)
    {
        // Taken even when the buff is gone: the old texts stay, but Update then sees a dead target
        // and hides the card.
        target = buff;
        if (!buff.IsAlive())
            return;
        text_BuffName.Text = buff.DisplayName;
        text_BuffDescription.Text = buff.Description;
        RefreshCountDown();
    }

    public void Show()
    {
        fadeGroup.Show();
        timeWhenShowStarted = Time.UnscaledNow;
    }

    public void RefreshCountDown()
    {
        if (!target.IsAlive())
            return;
        if (target.LimitedLifeTime)
            text_CountDown.ShowFormatted("{0:0.0}s", target.RemainingTime);
        else
            text_CountDown.Text = "";
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!fadeGroup.IsShown)
            return;
        punchReceiver.Punch();
        fadeGroup.Hide();
    }

    protected override void WhenCreated()
    {
        BuffsDisplayEntry.OnBuffsDisplayEntryClicked += OnEntryClicked;
        LocalizationManager.OnSetLanguage += OnSetLanguage;
    }

    protected override void WhenDestroyed()
    {
        // The events are detached here because the publishers would otherwise keep calling a
        // destroyed card.
        BuffsDisplayEntry.OnBuffsDisplayEntryClicked -= OnEntryClicked;
        LocalizationManager.OnSetLanguage -= OnSetLanguage;
    }

    protected override void Update()
    {
        if (!fadeGroup.IsShown)
            return;
        RefreshCountDown();
        if (!target.IsAlive() || TimeSinceShowStarted > disappearAfterSeconds)
            fadeGroup.Hide();
    }

    private void OnEntryClicked(BuffsDisplayEntry entry, PointerEvent e)
    {
        // A second click on the same icon closes the card; a click on another one moves it there
        // and restarts the timer.
        if (fadeGroup.IsShown && target == entry.Target)
        {
            fadeGroup.Hide();
        }
        else
        {
            Setup(entry);
            Show();
        }
        punchReceiver.Punch();
    }

    /// <summary>
    /// Fetches name and description again without moving the card or restarting its timer.
    /// </summary>
    private void OnSetLanguage(LanguageCode language) => Setup(target);
}
