namespace Zolmet.Game.Control.Hud.Buffs;

/// <summary>The icon of one buff, with its remaining time and its layers.</summary>
public sealed class BuffsDisplayEntry : Component, IPoolable, IPointerClick
{
    public required Image icon;
    public required Label remainingTimeText;
    public required Label layersText;
    public Label? displayName;
    public required FadeGroup fadeGroup;
    public PunchReceiver? punchReceiver;
    public string timeFormat = "{0:0}s";

    private BuffsDisplay? master;
    private bool releasing;
    private bool pooled;

    public static event Action<BuffsDisplayEntry, PointerEvent>? OnBuffsDisplayEntryClicked;

    public Buff? Target { get; private set; }

    public void Setup(BuffsDisplay master, Buff target)
    {
        this.master = master;
        Target = target;
        icon.Sprite = target.Icon;
        ShowName();
        fadeGroup.Show();
        Refresh();
    }

    public void Refresh()
    {
        if (Target.OrNone() is not { } buff)
        {
            Release();
            return;
        }

        // A buff that has run out is taken away a moment later; until then it has no time left, not less.
        if (buff.LimitedLifeTime)
            remainingTimeText.ShowFormatted(timeFormat, Math.Max(buff.RemainingTime, 0));
        else
            remainingTimeText.Text = "";

        if (buff.MaxLayers > 1)
            layersText.ShowNumber(buff.CurrentLayers);
        else
            layersText.Text = "";
    }

    /// <summary>Fades the icon out and then gives it back to its row.</summary>
    public void Release()
    {
        if (releasing)
            return;
        releasing = true;
        ReleaseTask().Forget();
    }

    public void NotifyPooled() => (pooled, releasing) = (true, false);

    public void NotifyReleased() => (Target, pooled, releasing) = (null, false, false);

    // The right button raises the sights, and the pointer may rest on a buff as it does so.
    public void OnPointerClick(PointerEvent e)
    {
        if (e.Button != PointerButton.Left)
            return;
        punchReceiver?.Punch();
        OnBuffsDisplayEntryClicked?.Invoke(this, e);
    }

    protected override void WhenCreated() => LocalizationManager.OnSetLanguage += OnSetLanguage;

    protected override void WhenDestroyed() => LocalizationManager.OnSetLanguage -= OnSetLanguage;

    protected override void Update() => Refresh();

    private void ShowName() => displayName?.Text = Target.OrNone()?.DisplayName ?? "";

    private void OnSetLanguage(LanguageCode language) => ShowName();

    private async Routine ReleaseTask()
    {
        await fadeGroup.HideAndReturnTask();
        if (pooled && releasing)
            master.OrNone()?.ReleaseEntry(this);
    }
}
