namespace Zolmet.Game.UI.Fades;

/// <summary>Animates one thing between a shown and a hidden look, in unscaled time. The latest request wins.</summary>
public abstract class FadeElement : Component
{
    public bool manageObjectActive;

    /// <summary>The wait before a show. A hide waits twice as long.</summary>
    public float delay;
    public string sfx_Show = "";
    public string sfx_Hide = "";

    private Routine activeTask = Routine.Completed;
    private int issuedTokens;

    public Routine ActiveTask => activeTask;

    /// <summary>The token of the request in charge; 0 after a skip, when none is.</summary>
    public int ActiveTaskToken { get; private set; }

    public bool ManageObjectActive => manageObjectActive;

    /// <summary>Set while a request is in flight. A skip leaves it alone: the next request to end clears it.</summary>
    public bool IsFading { get; private set; }

    public Routine Show(float extraDelay = 0) => activeTask = RunShow(NewToken(), delay + extraDelay);

    public Routine Hide() => activeTask = RunHide(NewToken());

    public void SkipHide()
    {
        ActiveTaskToken = 0;
        OnSkipHide();
        SetActiveIfManaged(false);
    }

    public void SkipShow()
    {
        ActiveTaskToken = 0;
        OnSkipShow();
        SetActiveIfManaged(true);
    }

    protected abstract Routine ShowTask(int token);

    protected abstract Routine HideTask(int token);

    protected abstract void OnSkipHide();

    protected abstract void OnSkipShow();

    protected bool IsCurrent(int token) => token == ActiveTaskToken && this.IsAlive();

    /// <summary>Moves a number to its target, and stops where it stands if the request is superseded.</summary>
    protected async Routine Animate(int token, float from, float to, float duration, Curve curve, Action<float> write)
    {
        for (var elapsed = 0f; elapsed < duration && IsCurrent(token); await Wait.NextFrame())
        {
            elapsed += Time.UnscaledDelta;
            write(Scalar.Lerp(from, to, curve.Evaluate(elapsed / duration)));
        }
        if (IsCurrent(token))
            write(to);
    }

    private async Routine RunShow(int token, float wait)
    {
        if (wait > 0)
            await Wait.UnscaledSeconds(wait);
        if (!IsCurrent(token))
            return;
        if (manageObjectActive)
            Entity.SetActive(true);
        IsFading = true;
        Play(sfx_Show);

        // Checked again, or a show that a hide overtook would leave an unseen panel catching the pointer.
        await Wait.NextFrame();
        if (IsCurrent(token))
            await ShowTask(token);
        if (IsCurrent(token))
            IsFading = false;
    }

    private async Routine RunHide(int token)
    {
        Play(sfx_Hide);
        IsFading = true;
        if (delay > 0)
            await Wait.UnscaledSeconds(2 * delay);
        if (IsCurrent(token))
            await HideTask(token);
        if (IsCurrent(token))
        {
            IsFading = false;
            SetActiveIfManaged(false);
        }
    }

    // Counted apart from the token in charge, so that no request dropped by a skip is ever in charge again.
    private int NewToken() => ActiveTaskToken = ++issuedTokens;

    private void SetActiveIfManaged(bool active)
    {
        if (manageObjectActive)
            Entity.SetActive(active);
    }

    private static void Play(string sound)
    {
        if (!string.IsNullOrWhiteSpace(sound))
            AudioManager.Post(sound);
    }
}
