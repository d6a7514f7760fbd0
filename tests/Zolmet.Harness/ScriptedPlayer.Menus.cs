namespace Zolmet.Harness;

public sealed partial class ScriptedPlayer
{
    /// <summary>Gets from wherever a launch has come to, even before its first scene, into the main menu.</summary>
    public void OpenMainMenu()
    {
        if (Component.FindFirst<Title>() is null && !SceneLoader.IsSceneLoading)
            game.Boot();
        game.StepUntil(() => Component.FindFirst<ContinueButton>() is not null || TitleIsWaiting());
        if (TitleIsWaiting())
            Click(Find<Title>());
        game.StepUntil(() => Component.FindFirst<ContinueButton>() is { } button && CanReach(button));
        Settle();

        static bool TitleIsWaiting() => Component.FindFirst<Title>() is { fadeGroup.IsShown: true };
    }

    /// <summary>Starts a game in the current slot, which must be empty, and takes the first walk to the base.</summary>
    public void StartNewGame(RuleIndex difficulty = RuleIndex.Standard, EndowmentIndex endowment = EndowmentIndex.None)
    {
        OpenMainMenu();
        ClickText("新游戏");
        ClickText($"Rule_{difficulty}");
        ClickText("NewGame_Next");
        ClickText($"Endowmment_{endowment}");
        ClickText("NewGame_Begin");
        SitThroughLoading();
        SkipOpening();
        WalkFirstSteps();
    }

    /// <summary>Continues the game of the current slot, and waits for the base.</summary>
    public void ContinueGame()
    {
        OpenMainMenu();
        ClickText("继续");
        SitThroughLoading();
    }

    public void ChooseSlot(int slot)
    {
        OpenMainMenu();
        Click(Find<SavesButton>());
        Click(Find<SaveSlotSelectionButton>(button => button.index == slot));
    }

    /// <summary>Picks a raid on the map table's open screen, and waits for it.</summary>
    public void SetOutFor(string sceneId)
    {
        Click(Find<MapSelectionEntry>(entry => entry.SceneID == sceneId));
        ClickText("UI_MapTable_SetOut");
        SitThroughLoading();
    }

    /// <summary>Waits for the summary of a raid, leaves it, and waits for the base.</summary>
    public void LeaveSummary()
    {
        game.StepUntil(() => View.ActiveView is ClosureView);
        ClickText("UI_Closure_Continue");
        SitThroughLoading();
    }

    /// <summary>Waits for a load to begin and for its level to be playable, clicking if the curtain asks for it.</summary>
    public void SitThroughLoading()
    {
        game.StepUntil(() => SceneLoader.IsSceneLoading, 10);
        var receiver = Find<SceneLoader>().pointerClickEventRecevier.Entity;
        game.StepUntil(() => receiver.IsActive || !SceneLoader.IsSceneLoading);
        if (receiver.IsActive)
            ClickAnywhere();
        game.WaitUntilPlayable();
        BeWelcomed();
    }

    /// <summary>Opens one of the options' lists and picks the line with a text.</summary>
    public void ChooseOption(string key, string choice)
    {
        var dropdown = Find<OptionsUIEntry_Dropdown>(entry => entry.optionKey == key).dropdown;
        Click(dropdown);
        Click(Find<DropdownRow>(row => row.Entity.IsUnder(dropdown.Entity) && row.Label.Text == choice));
    }

    /// <summary>Waits for an active component of a kind to appear.</summary>
    public T Find<T>(Func<T, bool>? isWanted = null)
        where T : Component
    {
        T? found = null;
        game.StepUntil(
            () => (found = Component.FindEvery<T>().FirstOrDefault(isWanted ?? (_ => true))) is not null,
            10,
            $"a {typeof(T).Name}"
        );
        return found!;
    }
}
