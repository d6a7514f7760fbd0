/*
 * Decides whether the game is stuck and works it loose by pressing and clicking. Take alternates
 * TryOnce with half a second of play until IsOut holds, and throws a description of the state if
 * the tries run out. The try number is the only thing carried from one attempt to the next, and it
 * varies which key or button is used. The monkey also relies on IsInPlay, WithinReach and Describe
 * for its own choices and notes.
 */
namespace Zolmet.Tests.Playthroughs.Chance;

/// <summary>Gets back to play or to the main menu as a lost player would: with Escape, and with what there is to click.</summary>
/// <remarks>It never gives up through the pause menu, which would hide nearly every trap.</remarks>
internal static class WayOut
{
    /// <summary>
    /// With half a second stepped after each, 150 tries give a trap at least 75 s of game time to
    /// open.
    /// </summary>
    private const int MostTries = 150;

    /// <summary>Whether the character is the player's to steer, with nothing in the way.</summary>
    public static bool IsInPlay(HeadlessGame game) =>
        game.IsPlayable
        && InputManager.InputActived
        && View.ActiveView is null
        && CharacterMainControl.Main is { Health.IsDead: false };

    public static void Take(HeadlessGame game)
    {
        // The state is tested before anything is pressed, so a game that is already out gets no
        // input.
        for (var tries = 0; !IsOut(game); tries++)
        {
            if (tries == MostTries)
                throw new HarnessException($"There is no way out of: {Describe()}.\n{Details()}");
            TryOnce(game, tries);
            game.StepSeconds(0.5f);
        }
    }

    public static IEnumerable<T> WithinReach<T>()
        where T : Component =>
        Component
            .FindEvery<T>()
            .Where(each => each is not Graphic { ReceivesPointer: false })
            .Where(ScriptedPlayer.CanReach);

    /// <summary>
    /// The words are worked out even for facts that do not hold, which is why they are read with
    /// null checks; the filter then drops them.
    /// </summary>
    public static string Describe()
    {
        (bool Holds, string? Word)[] facts =
        [
            (true, Stage.Active.Name),
            (View.ActiveView is not null, View.ActiveView?.GetType().Name),
            (SceneLoader.IsSceneLoading, "loading"),
            (IsBlack, "black"),
            (GameManager.Paused, "paused"),
            (CameraMode.Active, "photo mode"),
            (DialogueUI.Active, "dialogue"),
            (CustomFaceUI.ActiveView is not null, "mirror"),
            (CharacterMainControl.Main is { Health.IsDead: true }, "dead"),
            (RunningAction is not null, RunningAction?.GetType().Name),
        ];
        return string.Join(", ", facts.Where(fact => fact.Holds).Select(fact => fact.Word));
    }

    private static bool IsBlack => BlackScreen.Instance?.fadeGroup.IsShown == true;

    /// <summary>
    /// Null when there is no character, no action, or an action that is not running.
    /// </summary>
    private static CharacterActionBase? RunningAction =>
        CharacterMainControl.Main?.CurrentAction is { Running: true } action ? action : null;

    private static bool TouchesGetThrough =>
        TouchInput.CanInput_UI && TouchInput.CanInput_Setting && TouchInput.CanInput_CustomFace;

    /// <summary>What takes the pointer in the middle of the screen, other than the pad on which a finger aims.</summary>
    private static Entity? InTheMiddle =>
        UiSystem.HitTest(Display.Size / 2)?.Entity is { Name: not "Look" } cover ? cover : null;

    private static string Details() =>
        $"Input is live: {InputManager.InputActived}; aiming works: {TouchesGetThrough}; in the middle: {InTheMiddle}; "
        + $"at {CharacterMainControl.Main?.Entity.Position}; "
        + $"buttons: {string.Join(", ", WithinReach<Button>().Select(button => button.Entity.Name))}";

    /// <summary>
    /// Being steerable is not enough: a cover over the middle of the screen, an unfinished action
    /// or a fall to a height of -20 or below still counts as trapped. Out of play, a continue
    /// button within reach is what marks the main menu.
    /// </summary>
    private static bool IsOut(HeadlessGame game) =>
        IsInPlay(game)
            ? TouchesGetThrough
                && InTheMiddle is null
                && RunningAction is null
                && game.Character.Entity.Position.Y > -20
            : !SceneLoader.IsSceneLoading && !IsBlack && !GameManager.Paused && WithinReach<ContinueButton>().Any();

    private static void TryOnce(HeadlessGame game, int tries)
    {
        // Escape is pressed on tries 0, 4, 8 and so on, and on any try while paused or in photo
        // mode.
        if (GameManager.Paused || CameraMode.Active || tries % 4 == 0)
            game.Input.Press(Key.Escape);
        else if (RunningAction is not null && InputManager.InputActived)
            game.Input.Press(Key.X);
        else if (ButtonToTry(tries) is { } button)
            game.Input.Click(button.Entity.Rect.ScreenBounds.Center);
        else if (!InputManager.InputActived || InTheMiddle is not null)
            game.Player.ClickAnywhere();
    }

    private static Component? ButtonToTry(int tries)
    {
        List<Component> buttons = [.. WithinReach<Button>(), .. WithinReach<DialogueUIChoice>()];
        // A closing button wins over the rest. Otherwise the try number cycles through the list
        // with one empty turn: of two buttons, try 3 takes the first, try 1 the second, and try 2
        // gives null, which leaves TryOnce free to click anywhere.
        return buttons.FindLast(button => button.Entity.Name is "Close" or "UI_Back")
            ?? buttons.ElementAtOrDefault(tries % (buttons.Count + 1));
    }
}
