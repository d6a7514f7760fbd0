namespace Zolmet.Game.UI.Fades;

/// <summary>Shows and hides a set of fade elements as one. Of overlapping requests only the latest completes.</summary>
public sealed class FadeGroup : Component
{
    /// <summary>Left empty, it takes the elements on and below its entity that no inner group has.</summary>
    public List<FadeElement?> fadeElements = [];

    /// <summary>Turn this off for a group whose entity is first activated by a show, or that show is undone.</summary>
    public bool skipHideOnStart = true;
    public bool showOnEnable;

    /// <summary>Whether the entity is active only from the start of a show to the end of a hide.</summary>
    public bool manageObjectActive;

    private bool isShowingInProgress;
    private bool isHidingInProgress;
    private int activeTaskToken;

    public event Action<FadeGroup>? OnFadeComplete;
    public event Action<FadeGroup>? OnShowComplete;
    public event Action<FadeGroup>? OnHideComplete;

    /// <summary>True from the start of a show to the start of the next hide. Skips leave it as it is.</summary>
    public bool IsShown { get; private set; }

    public bool IsHidden => !IsShown;

    public bool IsShowingInProgress => isShowingInProgress;

    public bool IsHidingInProgress => isHidingInProgress;

    public bool IsFading => fadeElements.Exists(static element => element.IsAlive() && element.IsFading);

    public void Show() => ShowAndReturnTask().Forget();

    public void Hide() => HideTask().Forget();

    public Routine ShowAndReturnTask()
    {
        SetActiveIfManaged(true);
        return ShowTask();
    }

    public Routine HideAndReturnTask() => HideTask();

    /// <summary>The show alone, which does not activate the entity.</summary>
    public async Routine ShowTask()
    {
        if (!await Fade(show: true))
            return;
        isShowingInProgress = false;
        OnFadeComplete?.Invoke(this);
        OnShowComplete?.Invoke(this);
    }

    public async Routine HideTask()
    {
        if (!await Fade(show: false))
            return;
        isHidingInProgress = false;
        OnFadeComplete?.Invoke(this);
        OnHideComplete?.Invoke(this);

        // A listener may have shown the group again.
        if (IsHidden)
            SetActiveIfManaged(false);
    }

    public void SkipHide()
    {
        foreach (var element in LiveElements())
            element.SkipHide();
        SetActiveIfManaged(false);
    }

    public void SkipShow()
    {
        foreach (var element in LiveElements())
            element.SkipShow();
        SetActiveIfManaged(true);
    }

    protected override void WhenAuthored()
    {
        if (fadeElements.Count == 0)
            Collect(Entity);
    }

    protected override void WhenEnabled()
    {
        if (showOnEnable)
            Show();
    }

    protected override void WhenStarted()
    {
        if (skipHideOnStart)
            SkipHide();
    }

    /// <summary>Answers whether the request is still the latest when all elements are done.</summary>
    private async Routine<bool> Fade(bool show)
    {
        IsShown = isShowingInProgress = show;
        isHidingInProgress = !show;
        var token = ++activeTaskToken;
        await Wait.All(LiveElements().Select(element => show ? element.Show() : element.Hide()));
        return token == activeTaskToken;
    }

    private IEnumerable<FadeElement> LiveElements()
    {
        foreach (var element in fadeElements)
        {
            if (element.IsAlive())
                yield return element;
            else if (this.IsAlive())
                Log.Warning("Element in fade group " + Entity.Name + " is null");
        }
    }

    private void SetActiveIfManaged(bool active)
    {
        if (manageObjectActive)
            Entity.SetActive(active);
    }

    // Inactive children are row templates, whose copies fade by themselves.
    private void Collect(Entity entity)
    {
        fadeElements.AddRange(entity.GetAll<FadeElement>());
        foreach (var child in entity.Children)
        {
            if (child.IsActiveSelf && child.Get<FadeGroup>() is null)
                Collect(child);
        }
    }
}
