/*
 * Listens for actions that the character starts and keeps the latest one that matches as a
 * progress source. Each refresh polls that source, fills the ring and fades the group in or out;
 * the source is dropped as soon as it reports that it is no longer in progress.
 */
namespace Zolmet.Game.Control.Hud.Prompts;

/// <summary>The ring that fills while the player's character carries out a timed action.</summary>
public sealed class ActionProgressHUD : PlayerHUD
{
    private const float FadeSpeed = 8;

    /// <summary>The one kind of action to show; the default shows any.</summary>
    public CharacterActionBase.ActionPriorities specificActionType;
    public required Image fillImage;
    public required CanvasGroup parentCanvasGroup;
    public Entity? stopIndicator;

    private IProgress? currentProgressInterface;

    public bool InProgress { get; private set; }

    protected override void Bind(CharacterMainControl character) => character.OnActionStartEvent += OnActionStart;

    protected override void WhenDestroyed() => characterMainControl?.OnActionStartEvent -= OnActionStart;

    protected override void Refresh(CharacterMainControl character)
    {
        // With no source the default value stands in, which reads as not in progress and so lets
        // the ring fade out.
        var progress = currentProgressInterface.OrNone()?.GetProgress() ?? default;
        InProgress = progress.inProgress;
        if (InProgress)
            fillImage.FillAmount = progress.progress;
        else
            currentProgressInterface = null;

        // A full ring begins to fade even if the action still reports progress.
        var visible = InProgress && progress.progress < 1;
        FadeToward(visible ? 1 : 0);
        if (visible)
            stopIndicator?.SetActive(character.CurrentAction is { Running: true } action && action.IsStopable());
    }

    protected override void RefreshWithoutCharacter()
    {
        InProgress = false;
        FadeToward(0);
    }

    /// <summary>
    /// At a speed of 8 a whole fade takes an eighth of a second.
    /// </summary>
    private void FadeToward(float targetAlpha) =>
        parentCanvasGroup.Alpha = Scalar.MoveTowards(parentCanvasGroup.Alpha, targetAlpha, FadeSpeed * Time.Delta);

    private void OnActionStart(CharacterActionBase action)
    {
        var isOfType =
            specificActionType == CharacterActionBase.ActionPriorities.Whatever
            || specificActionType == action.ActionPriority();
        // An action that does not qualify also clears the source, so the ring never goes on
        // showing the one before it.
        currentProgressInterface = isOfType && action.progressHUD ? action as IProgress : null;
    }
}
