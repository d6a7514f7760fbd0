/*
 * Checks that texts already on the screen are rewritten when the language changes and return
 * unchanged with the first one. The single test fills the HUD, opens the pause menu over it, and
 * pairs what each label shows with the source its words should come from. Both halves of a pair
 * are functions, so the same table can be read again after each switch.
 */
namespace Zolmet.Tests.Game.Control;

public sealed class HudLanguageTests
{
    [Fact]
    public void What_the_hud_shows_follows_a_change_of_language_and_comes_back()
    {
        using var game = HeadlessGame.OnTestGround(ground => TestContainers.AddBox(ground));
        game.Character.AddBuff(GameBuffs.AtHome);
        game.HandGun(ItemIds.ScrapPistol, ItemIds.SmallRound);
        game.Player.Settle();
        var buff = Component.FindEvery<BuffsDisplayEntry>().Single(entry => entry.Target?.ID == BuffIds.AtHome);
        game.Player.Click(buff);
        ItemUnlockNotification.Push(ItemIds.Radio);
        game.StepSeconds(2);
        var card = Component.FindFirst<BuffDetailsOverlay>()!;
        var ammunition = Component.FindFirst<BulletTypeHUD>()!.bulletTypeText;
        var prompt = Component.FindEvery<InteractSelectionHUD>().Single(row => row.Entity.IsActive).text;
        var unlock = ItemUnlockNotification.Instance!.textMain;
        var health = Component.FindFirst<BarDisplayController_HP>()!.bar;
        // The difficulty and endowment displays are looked up only once the pause menu has been
        // shown and has had a few frames to fill them.
        PauseMenu.Show();
        game.Step(5);
        var difficulty = Component.FindFirst<RuleIndexDisplay>()!.text;
        var endowment = Component.FindFirst<EndowmentDisplay>()!;

        (string What, Func<string> Shown, Func<string> Wanted)[] texts =
        [
            ("the buff's name", () => buff.displayName!.Text, () => buff.Target!.DisplayName),
            ("the buff card's name", () => card.text_BuffName.Text, () => buff.Target!.DisplayName),
            ("the buff card's description", () => card.text_BuffDescription.Text, () => buff.Target!.Description),
            (
                "the ammunition",
                () => ammunition.Text,
                () => ItemAssetsCollection.GetMetaData(ItemIds.SmallRound).DisplayName
            ),
            ("the prompt", () => prompt.Text, () => "Box_Supplies".ToPlainText()),
            ("the health bar", () => health.text_Label.Text, () => health.labelText.ToPlainText()),
            ("the difficulty", () => difficulty.Text, () => $"Rule_{GameRulesManager.SelectedRuleIndex}".ToPlainText()),
            ("the endowment", () => endowment.displayNameText.Text, () => EndowmentManager.Current!.DisplayName),
            (
                "the endowment's effects",
                () => endowment.descriptionsText.Text,
                () => EndowmentManager.Current!.DescriptionAndEffects
            ),
            ("the unlock card", () => unlock.Text, () => ItemAssetsCollection.GetMetaData(ItemIds.Radio).DisplayName),
        ];
        // ToArray reads the labels now; a lazy query would run after the switch and compare the
        // new texts with themselves.
        var english = texts.Select(text => text.Shown()).ToArray();

        LocalizationManager.SetLanguage(LanguageCode.ChineseSimplified);
        game.Step();
        // A label fails if it kept its English text or lacks the wanted words. The first test
        // catches a source that itself stayed English; Contains leaves room for words around the
        // name. Failing labels are listed by name.
        Assert.Empty(
            texts
                .Where((text, i) => text.Shown() == english[i] || !text.Shown().Contains(text.Wanted()))
                .Select(text => text.What)
        );

        LocalizationManager.SetLanguage(LanguageCode.English);
        game.Step();
        Assert.Equal(english, texts.Select(text => text.Shown()));
    }
}
