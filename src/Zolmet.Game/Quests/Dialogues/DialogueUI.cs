/*
 * Answers the dialogue runner's requests on screen. A line is faded in, typed out and held until
 * confirmed, and then the request continues; a choice fills the menu, waits for an index and
 * passes it back. Input handlers do not call the routines: they set confirmed or confirmedChoice,
 * and the routines poll these fields. The waits also end when the screen is destroyed, and the
 * routines then return without answering the runner. Gameplay input is disabled from the
 * dialogue's start to its finish.
 */
namespace Zolmet.Game.Quests.Dialogues;

/// <summary>The screen that types out a dialogue's lines and offers its choices, with gameplay input blocked.</summary>
public sealed class DialogueUI : Component, IPointerClick
{
    private static DialogueUI? instance;

    public required FadeGroup mainFadeGroup;
    public required FadeGroup textAreaFadeGroup;
    public required Label text;
    public required Entity continueIndicator;
    public required UiRect actorPositionIndicator;
    public required FadeGroup actorNameFadeGroup;
    public required Label actorNameText;
    public required Entity actorPortraitContainer;
    public required Image actorPortraitDisplay;
    public required FadeGroup choiceListFadeGroup;
    public required Menu choiceMenu;
    public required DialogueUIChoice choiceTemplate;

    /// <summary>Letters for each second of unscaled time.</summary>
    public float speed = 10;

    private PrefabPool<DialogueUIChoice>? _choicePool;
    private ZolmetDialogueActor? talkingActor;
    /// <summary>
    /// Below zero means nothing is chosen yet, as option indexes count from zero.
    /// </summary>
    private int confirmedChoice = -1;
    private bool waitingForChoice;
    /// <summary>
    /// Cleared before each wait, so a press counts only for the stage in which it was made.
    /// </summary>
    private bool confirmed;
    private int heldStep;

    public static event Action? OnDialogueStatusChanged;

    public static bool Active => instance.OrNone()?.mainFadeGroup.IsShown ?? false;

    public static void HideTextFadeGroup() => instance.OrNone()?.MHideTextFadeGroup();

    public void MHideTextFadeGroup() => textAreaFadeGroup.Hide();

    public void Confirm() => confirmed = true;

    public void NotifyChoiceConfirmed(DialogueUIChoice choice) => confirmedChoice = choice.Index;

    // The pad's click is also its confirm action, and one press must not count twice.
    public void OnPointerClick(PointerEvent e)
    {
        if (e.PointerId != PointerSystem.GamepadId)
            Confirm();
    }

    protected override void WhenCreated()
    {
        instance = this;
        choiceTemplate.Entity.SetActive(false);
        DialogueRunner.Started += OnDialogueStarted;
        DialogueRunner.Paused += OnDialoguePaused;
        DialogueRunner.Finished += OnDialogueFinished;
        DialogueRunner.SubtitleRequested += OnSubtitleRequested;
        DialogueRunner.ChoiceRequested += OnChoiceRequested;
        UIInputManager.OnNavigate += OnNavigate;
        UIInputManager.OnConfirm += OnConfirm;
    }

    /// <summary>
    /// The events are static, so a handler left here would keep reacting for a destroyed screen.
    /// </summary>
    protected override void WhenDestroyed()
    {
        DialogueRunner.Started -= OnDialogueStarted;
        DialogueRunner.Paused -= OnDialoguePaused;
        DialogueRunner.Finished -= OnDialogueFinished;
        DialogueRunner.SubtitleRequested -= OnSubtitleRequested;
        DialogueRunner.ChoiceRequested -= OnChoiceRequested;
        UIInputManager.OnNavigate -= OnNavigate;
        UIInputManager.OnConfirm -= OnConfirm;
    }

    protected override void Update()
    {
        // Space sets only the flag for lines; while a choice is open, the flag has no effect.
        if (Keyboard.WasPressed(Key.Space))
            Confirm();
        RefreshActorMarker();
    }

    private void OnDialogueStarted(DialogueRunner runner)
    {
        // The same entity is passed again when the dialogue finishes, to lift the block it set
        // here.
        InputManager.DisableInput(Entity);
        mainFadeGroup.Show();
        OnDialogueStatusChanged?.Invoke();
        actorNameFadeGroup.SkipHide();
    }

    private void OnDialoguePaused(DialogueRunner runner) => OnDialogueStatusChanged?.Invoke();

    private void OnDialogueFinished(DialogueRunner runner)
    {
        textAreaFadeGroup.Hide();
        InputManager.ActiveInput(Entity);
        mainFadeGroup.Hide();
        OnDialogueStatusChanged?.Invoke();
    }

    private void OnSubtitleRequested(SubtitleRequest request) => DoSubtitle(request).Forget();

    private void OnChoiceRequested(ChoiceRequest request) => DoMultipleChoice(request).Forget();

    // A held direction is reported again and again, but should move the cursor by one row.
    private void OnNavigate(UIInputEventData input)
    {
        // Tilts under half count as none: 0.7 gives 1, -0.7 gives -1 and 0.3 gives 0. Reports of
        // 0.8, 0.9 and 0 thus move the cursor once, and the last makes it ready for another move.
        var step = MathF.Abs(input.vector.Y) >= 0.5f ? MathF.Sign(input.vector.Y) : 0;
        if (waitingForChoice && step != heldStep && !GameManager.Paused)
            choiceMenu.Navigate(new Vector2(0, step));
        // Kept up to date even when no choice is open, so a direction already held when the menu
        // appears does not move the cursor.
        heldStep = step;
    }

    private void OnConfirm(UIInputEventData input)
    {
        if (!Active || input.Used || GameManager.Paused)
            return;
        if (waitingForChoice)
            choiceMenu.Confirm();
        else
            Confirm();
        // Marks the press as taken, so that handlers which test Used leave it alone.
        input.Use();
    }

    private async Routine DoSubtitle(SubtitleRequest request)
    {
        SetupActorInfo(request.Actor);
        continueIndicator.SetActive(false);
        text.Text = request.Statement.text;
        // Hidden before the fade, or the whole line would be seen before it is typed.
        text.VisibleCharacters = 0;
        await textAreaFadeGroup.ShowAndReturnTask();
        await RevealText();
        await WaitForConfirm();
        if (IsDestroyed)
            return;
        talkingActor = null;
        request.Continue();
    }

    private async Routine RevealText()
    {
        // Drops a press made during the fade, which would otherwise skip the typing.
        confirmed = false;
        var revealed = 0f;
        while (revealed < text.CharacterCount && !confirmed && !IsDestroyed)
        {
            // The fraction is carried between frames: at speed 10 and a delta of 0.25 seconds, 2.5
            // letters show as 2, and the next frame brings 5.
            revealed += Time.UnscaledDelta * speed;
            await Wait.NextFrame();
            text.VisibleCharacters = (int)revealed;
        }
        // Shows the full line, whether the typing ran to its end or was cut short.
        text.VisibleCharacters = int.MaxValue;
    }

    private async Routine WaitForConfirm()
    {
        continueIndicator.OrNone()?.SetActive(true);
        // Cleared again so that the press that cut the typing short does not also dismiss the
        // line; that takes a second press.
        confirmed = false;
        await Wait.Until(() => confirmed || IsDestroyed);
        continueIndicator.OrNone()?.SetActive(false);
    }

    private async Routine DoMultipleChoice(ChoiceRequest request)
    {
        await DisplayOptions(request);
        var choice = await WaitForChoice();
        if (IsDestroyed)
            return;
        await choiceListFadeGroup.HideAndReturnTask();
        request.Select(choice);
    }

    private async Routine DisplayOptions(ChoiceRequest request)
    {
        _choicePool ??= new(choiceTemplate);
        _choicePool.ReleaseAll();
        // The option's own index goes with its button and comes back to request.Select, so the
        // order of the rows does not matter.
        foreach (var (statement, index) in request.Options)
            _choicePool.Get().Setup(this, statement, index);
        choiceMenu.SelectDefault();
        await choiceListFadeGroup.ShowAndReturnTask();
        // The menu gets focus only once the list is fully shown.
        choiceMenu.Focused = true;
    }

    private async Routine<int> WaitForChoice()
    {
        // Removes the index of the previous choice, which would end this wait at once.
        confirmedChoice = -1;
        waitingForChoice = true;
        await Wait.Until(() => confirmedChoice >= 0 || IsDestroyed);
        waitingForChoice = false;
        // This is -1 if the screen was destroyed, so the caller tests IsDestroyed before using it.
        return confirmedChoice;
    }

    private void SetupActorInfo(IDialogueActor? actor)
    {
        // No actor, or one of another type, gives null here, and the line then shows no name,
        // portrait or marker.
        talkingActor = actor as ZolmetDialogueActor;
        actorPortraitDisplay.Sprite = talkingActor?.portraitSprite;
        actorPortraitContainer.SetActive(actorPortraitDisplay.Sprite is not null);
        RefreshActorMarker();
        if (talkingActor is null)
        {
            actorNameFadeGroup.Hide();
            return;
        }
        actorNameText.Text = talkingActor.NameKey.ToPlainText();
        actorNameFadeGroup.Show();
    }

    private void RefreshActorMarker()
    {
        // Tested each frame, since the actor can be destroyed while its line is still on screen.
        actorPositionIndicator.Entity.SetActive(talkingActor.IsAlive());
        if (talkingActor.IsAlive())
            actorPositionIndicator.MatchWorldPosition(talkingActor.Entity.Position, talkingActor.Offset);
    }
}
