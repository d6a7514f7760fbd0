/*
 * Plays the title screen through scripted clicks and key holds: choosing slots, starting and
 * continuing games, deleting a save, and picking a difficulty and an endowment. Buttons are looked
 * up again after the screen changes, and short steps let the interface react. Restarting the game
 * between two actions shows which choices were written down and which were merely held in memory.
 */
namespace Zolmet.Tests.Game.Menus;

public sealed class MainMenuTests
{
    [Fact]
    public void The_title_takes_no_click_until_its_intro_is_over()
    {
        using var game = HeadlessGame.AtTitle();
        // This click comes after a few steps, while the intro is still running. It must be dropped
        // and not remembered, so three seconds later there is still no continue button.
        game.Step(5);
        game.Player.ClickAnywhere();
        game.StepSeconds(3);
        Assert.Null(Component.FindFirst<ContinueButton>());

        game.Player.ClickAnywhere();
        game.StepSeconds(1);
        Assert.True(ScriptedPlayer.CanReach(game.Player.Find<ContinueButton>()));
    }

    [Fact]
    public void Each_slot_keeps_its_own_game_through_a_restart()
    {
        using var game = HeadlessGame.AtTitle();
        game.Player.ChooseSlot(2);
        game.Player.StartNewGame(RuleIndex.Hard, EndowmentIndex.Porter);
        game.TravelTo(SceneIds.Base);
        var capacity = game.Bag.Capacity;
        App.Close();

        game.Restart();
        // Slot 1 is chosen so that slot 2 is not the current one. Its button has to show the
        // difficulty stored in that slot, while the empty slots show "*".
        game.Player.ChooseSlot(1);
        game.Player.Click(game.Player.Find<SavesButton>());
        Assert.Equal(
            ["*", "Rule_Hard".ToPlainText(), "*"],
            Enumerable.Range(1, 3).Select(slot => SlotButton(game, slot).difficultyText.Text)
        );
        game.Player.Click(SlotButton(game, 2));
        game.Player.ContinueGame();

        Assert.Equal(SceneIds.Base, MultiSceneCore.MainSceneID);
        Assert.Equal(RuleIndex.Hard, GameRulesManager.SelectedRuleIndex);
        Assert.Equal(capacity, game.Bag.Capacity);
        // Giving up the endowment takes four places from the bag. This shows that the restored
        // capacity included the bonus once, as something that can still be taken back.
        EndowmentManager.Instance!.SelectIndex(EndowmentIndex.None);
        game.Step();
        Assert.Equal(capacity - 4, game.Bag.Capacity);
    }

    [Fact]
    public void A_save_is_deleted_only_by_a_hold_that_is_seen_through_and_its_button_leaves_with_it()
    {
        using var game = HeadlessGame.AtTitle();
        SavesSystem.CollectSaveData();
        game.Player.OpenMainMenu();
        var delete = game.Player.Find<DeleteSaveDataButton>();
        game.Player.Hover(delete);

        // Two seconds are too short, and letting go has to empty the bar so that the next hold
        // starts from nothing. The 3.2 seconds used further down are enough.
        Hold(2);
        Assert.Equal(0, delete.barFill.FillAmount);

        // The mouse stays down while the button is disabled for four seconds. That time must not
        // count, and enabling the button under a held mouse must not finish the deletion.
        game.Input.Hold(MouseKey.Left);
        delete.IsEnabled = false;
        game.StepSeconds(4);
        delete.IsEnabled = true;
        game.Step(2);
        game.Input.Release(MouseKey.Left);
        Assert.True(SavesSystem.IsOldGame());

        Hold(3.2f);
        Assert.Equal("新游戏".ToPlainText(), game.Player.Find<ContinueButton>().text.Text);
        Assert.False(delete.Entity.IsActive, "An empty slot offers to delete its save.");
        // After a restart the state comes from the files, so this proves that the save is gone
        // there and not just on the screen.
        game.Restart();
        Assert.False(SavesSystem.IsOldGame());

        void Hold(float seconds)
        {
            game.Input.Hold(MouseKey.Left);
            game.StepSeconds(seconds);
            game.Input.Release(MouseKey.Left);
        }
    }

    [Fact]
    public void An_endowment_can_be_picked_only_once_some_game_has_earned_it()
    {
        using var game = HeadlessGame.AtTitle();
        // Unlocked before the restart and then used from slot 3, so the unlocking has to be kept
        // outside any single slot's save.
        EndowmentManager.UnlockEndowment(EndowmentIndex.Marksman);
        game.Restart();
        game.Player.ChooseSlot(3);
        game.Player.ClickText("新游戏");
        game.Player.ClickText("NewGame_Next");

        game.Player.ClickText("Endowmment_Marksman");
        var panel = game.Player.Find<EndowmentSelectionPanel>();
        var promise = panel.descriptionText.Text;
        // Clicking a locked entry must leave the choice alone. The description stays that of the
        // marksman, and the entry itself names the quest that unlocks it, with the same text in
        // its tooltip.
        game.Player.ClickText("Endowmment_Berserker");
        Assert.Equal(promise, panel.descriptionText.Text);
        var locked = game.Player.Find<EndowmentSelectionEntry>(entry => entry.Index == EndowmentIndex.Berserker);
        var quest = GameplayDataSettings.QuestCollection.Get(QuestIds.ToothAndClaw)!.DisplayName;
        Assert.Contains(quest, locked.lockedHintText.Text);
        Assert.Equal(
            $"{locked.DescriptionAndEffects}{locked.lockedHintText.Text}",
            Tooltips.CurrentProvider?.GetTooltipsText()
        );
        game.Player.ClickText("NewGame_Begin");

        Assert.Equal(EndowmentIndex.Marksman, EndowmentManager.SelectedIndex);
        // No difficulty was clicked on the way, so Standard is what a new game starts with.
        Assert.Equal(RuleIndex.Standard, GameRulesManager.SelectedRuleIndex);
    }

    [Theory]
    [InlineData(RuleIndex.ExtraEasy)]
    [InlineData(RuleIndex.Easy)]
    [InlineData(RuleIndex.Standard)]
    [InlineData(RuleIndex.Hard)]
    [InlineData(RuleIndex.ExtraHard)]
    public void A_difficulty_hurts_as_much_as_its_card_says(RuleIndex difficulty)
    {
        using var game = HeadlessGame.AtTitle();
        game.Player.OpenMainMenu();
        game.Player.ClickText("新游戏");
        game.Player.ClickText($"Rule_{difficulty}");
        var promise = game.Player.Find<DifficultySelection>().textDescription.Text;
        game.Player.ClickText("NewGame_Next");
        game.Enter(TestGround.Plan());

        var health = game.Character.Health;
        // Armour is ignored so that the difficulty alone changes the damage.
        game.Character.mainDamageReceiver.Hurt(new DamageInfo { damageValue = 50, ignoreArmor = true });

        // The hit is worth 50, so doubling the lost health gives a percentage. A loss of 25 would
        // mean that the card has to promise 50% damage.
        var taken = 2 * (health.MaxHealth - health.CurrentHealth);
        Assert.Contains(
            $"take {taken}% damage and deal {100 * GameRulesManager.Current.damageFactor_ToEnemy:0}%",
            promise
        );
    }

    private static SaveSlotSelectionButton SlotButton(HeadlessGame game, int slot) =>
        game.Player.Find<SaveSlotSelectionButton>(button => button.index == slot);
}
