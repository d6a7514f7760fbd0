namespace Zolmet.Game.UI.MainMenu;

/// <summary>Starts the game in the current slot: at the base once that has been reached, else in the prologue.</summary>
public sealed class ContinueButton : CurrentSlotButton
{
    public string text_NewGame = "新游戏";
    public string text_Continue = "继续";

    public string Text_NewGame => text_NewGame.ToPlainText();
    public string Text_Continue => text_Continue.ToPlainText();

    public override void Refresh() => text.Text = SavesSystem.IsOldGame() ? Text_Continue : Text_NewGame;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        button.Clicked += OnButtonClicked;
    }

    private static void OnButtonClicked()
    {
        if (SavesSystem.IsOldGame() && MultiSceneCore.GetVisited(SceneInfoCollection.BaseSceneID))
            SceneLoader.Instance?.LoadBaseScene().Forget();
        else
            SceneLoader.Instance?.LoadScene(GameplayDataSettings.SceneManagement.PrologueScene).Forget();
    }
}
