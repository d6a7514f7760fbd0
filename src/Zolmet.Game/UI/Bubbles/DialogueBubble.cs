namespace Zolmet.Game.UI.Bubbles;

/// <summary>A speech bubble that hangs over a point of the world and types its text out.</summary>
public sealed class DialogueBubble : UiComponent, IPointerClick
{
    /// <summary>It must manage its entity's active state: an inactive bubble counts as free.</summary>
    public required FadeGroup fadeGroup;
    public required Label text;
    public float defaultSpeed = 10;
    public float sustainDuration = 2;
    public float defaultYOffset = 2;
    public required Entity interactIndicator;

    private bool interacted;
    private int taskToken;
    private float _yOffset;
    private List<Graphic>? touchable;

    public Entity? Target { get; private set; }

    public float YOffset => _yOffset >= 0 ? _yOffset : defaultYOffset;

    private bool IsTargetPresent => Target.OrNone() is { IsActive: true };

    /// <inheritdoc cref="DialogueBubblesManager.Show"/>
    public Routine Show(string text, Entity target, float yOffset, bool needInteraction, bool skippable, float speed) =>
        ShowTask(text, target, yOffset, needInteraction, skippable, speed);

    public async Routine ShowTask(
        string text,
        Entity target,
        float yOffset,
        bool needInteraction,
        bool skippable,
        float speed
    )
    {
        _yOffset = yOffset;
        Target = target;
        interactIndicator.SetActive(false);
        var token = ++taskToken;

        this.text.Text = text;
        this.text.VisibleCharacters = 0;
        if (this.text.CharacterCount == 0)
        {
            await fadeGroup.HideAndReturnTask();
            return;
        }

        await fadeGroup.ShowAndReturnTask();
        if (Owns(token))
            await Type(token, speed > 0 ? speed : defaultSpeed, skippable);
        if (CanGoOn(token))
            await Linger(token, needInteraction);
        if (Owns(token))
            fadeGroup.Hide();
    }

    public void Interact() => interacted = true;

    public void OnPointerClick(PointerEvent e) => Interact();

    /// <summary>
    /// While the screen-wide catcher waits for a click the bubble lets the pointer through to it, so that a press on
    /// the bubble and a release beside it, as a moving hand makes, are still one click.
    /// </summary>
    internal void LetPointerThrough(bool through)
    {
        touchable ??= Entity.GetAllInChildren<Graphic>(includeInactive: true).FindAll(each => each.ReceivesPointer);
        foreach (var graphic in touchable)
            graphic.ReceivesPointer = !through;
    }

    protected override void WhenCreated() => DialogueBubblesManager.onPointerClick += OnPointerClick;

    protected override void WhenDestroyed() => DialogueBubblesManager.onPointerClick -= OnPointerClick;

    protected override void LateUpdate()
    {
        if (Target.OrNone() is { } target)
            Rect.MatchWorldPosition(target.Position, Vector3.Up * YOffset);
    }

    // A later showing takes the bubble over, and the earlier one must then leave it alone.
    private bool Owns(int token) => token == taskToken && !IsDestroyed;

    private bool CanGoOn(int token) => Owns(token) && IsTargetPresent;

    private async Routine Type(int token, float speed, bool skippable)
    {
        interacted = false;
        for (var shown = 0; shown <= text.CharacterCount; shown++)
        {
            text.VisibleCharacters = shown;
            await Wait.UnscaledSeconds(1 / speed);
            if (!CanGoOn(token))
                return;
            // A click while letters are still hidden is spent on them; one made once the whole line shows is the
            // player's answer to it, and the wait that follows must not forget it.
            if (!interacted || shown == text.CharacterCount)
                continue;
            interacted = false;
            if (skippable)
                return;
        }
    }

    private Routine Linger(int token, bool needInteraction)
    {
        text.VisibleCharacters = int.MaxValue;
        interactIndicator.SetActive(needInteraction);
        var end = Time.UnscaledNow + sustainDuration;
        return Wait.Until(() => !CanGoOn(token) || (needInteraction ? interacted : Time.UnscaledNow >= end));
    }
}
