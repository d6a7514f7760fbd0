/*
 * Brings about the events that random input would rarely reach: deaths, restarts, journeys, riches
 * and meetings. TemptFate picks one deed by weight, from a set that depends on whether the
 * character can be steered and whether the level is the base. Most deeds write a note first, so
 * that a failure report can list them, and then act on the game directly. Deeds that need a place
 * go through GoTo, which leaves the character where it is if there is no target or no ground.
 */
namespace Zolmet.Tests.Playthroughs.Chance;

internal sealed partial class Monkey
{
    public static readonly string[] Levels =
    [
        .. GameScenes.Levels.Select(level => level.Id).Except([SceneIds.Developer]),
    ];

    private static readonly int[] Gifts =
    [
        .. ItemCatalogue
            .Types.Select(type => type.Id)
            .Except([CharacterItem.Type.Id, ItemIds.Fangs, ItemIds.SentryGun]),
    ];

    /// <summary>Stands in for long play: it brings about only what a patient player could.</summary>
    private void TemptFate()
    {
        // The weights add up to 20 here, so a roll of 0 to 2 dies, 3 or 4 closes the window, 5
        // crashes and 6 to 19 looks for the way out.
        if (!WayOut.IsInPlay(game))
            DoOneOf((3, Die), (2, CloseTheWindow), (1, Crash), (14, FindTheWayOut));
        else if (LevelConfig.IsBaseLevel)
            DoOneOf(
                (60, UseAnyStation),
                (10, GrowRich),
                (6, TakeAnythingInHand),
                (2, Travel),
                (1, LetTimePass),
                (3, GoFishing),
                (3, TakeAnyQuest)
            );
        else
            DoOneOf(
                (30, UseAnyStation),
                (2, GrowRich),
                (8, TakeAnythingInHand),
                (6, MeetAnEnemy),
                (4, WaitAtAnExit),
                (1, Die)
            );
    }

    private void UseAnyStation()
    {
        var stations = Component.FindEvery<InteractableBase>();
        // Type and prompt together make a kind, so two uses of one class are picked as separate
        // kinds.
        if (AnyByKind(stations, each => each.GetType().Name + each.InteractName) is not { } station)
            return;
        Note($"use {station.InteractName} ({station.Entity.Name})");
        GoTo(station);
        if (station.IsAlive() && station.IsActiveAndEnabled && WayOut.IsInPlay(game))
            station.InteractWithMainCharacter();
        // One time in four play goes on at once. Otherwise the wait is capped: a station that
        // takes 10 s gets 3.3 s, so later moves can fall in the middle of its interaction.
        game.StepSeconds(OneIn(4) ? 0 : Math.Min(station.InteractTime, 3) + 0.3f);
    }

    private void GrowRich()
    {
        Note("grow rich");
        EconomyManager.Add(random.Next(20_000));
        EXPManager.AddExp(random.Next(1500));
        foreach (var gift in random.GetItems(Gifts, 12).Select(Make))
            ItemUtilities.SendToPlayer(gift);
    }

    private void TakeAnythingInHand()
    {
        var gift = Make(Any(Gifts));
        Note($"find {gift.DisplayName}");
        TakeInHand(gift);
    }

    private void TakeInHand(Item item)
    {
        // The order matters: the item must be picked up and still exist before it can be bound to
        // shortcut 0, and the key is pressed only if the binding succeeds.
        if (WayOut.IsInPlay(game) && game.Character.PickupItem(item) && item.IsAlive() && ItemShortcut.Set(0, item))
            Press(Key.Digit3);
    }

    private void GoFishing()
    {
        Note("go fishing");
        ItemUtilities.SendToPlayer(Make(ItemIds.Worm));
        TakeInHand(Make(ItemIds.FishingRod));
        GoTo(Component.FindFirst<FishingPoint>()?.Interactable);
        game.Step(10);
        Press(Key.F);
    }

    private void TakeAnyQuest()
    {
        var id = Any([.. Campaign.Plans]).Id;
        Note($"take quest {id}");
        if (!QuestManager.IsQuestFinished(id) && !QuestManager.AreQuestsActive([id]))
            QuestManager.Instance!.ActivateQuest(id);
    }

    private Item Make(int typeId)
    {
        var item = game.Make(typeId);
        if (item.Stackable)
            item.StackCount = item.MaxStackCount;
        return item;
    }

    private void Travel()
    {
        var level = Any(Levels);
        Note($"set out for {level}");
        // The load is not awaited, so the moves that follow can land while it is still running.
        SceneLoader.Instance!.LoadScene(level).Forget();
    }

    private void LetTimePass()
    {
        Note("let hours pass");
        game.Clock.Advance(TimeSpan.FromHours(random.Next(1, 30)));
    }

    private void MeetAnEnemy()
    {
        Note("meet an enemy");
        GoTo(AnyByKind(game.Player.Enemies(), enemy => enemy.Entity.Name));
    }

    private void WaitAtAnExit()
    {
        Note("wait at an exit");
        // A movement key still held from an earlier gesture would walk the character off the exit
        // during the wait.
        LetGo();
        GoTo(AnyByKind(Component.FindEvery<CountDownArea>(), exit => exit.Entity.Name));
        game.StepSeconds(4.5f + 2 * random.NextSingle());
    }

    /// <remarks>What outlives its area, such as a tomb, may stand where the ground of another area was.</remarks>
    private void GoTo(Component? thing)
    {
        if (thing is null || !WayOut.IsInPlay(game))
            return;
        // The ray starts 2 above the spot and reaches 10 down, so ground up to 8 below it counts.
        // Without a hit the character is not moved.
        var spot = thing.Entity.Position + Vector3.Back * 0.8f;
        if (
            PhysicsWorld.Raycast(
                spot + Vector3.Up * 2,
                Vector3.Down,
                out _,
                10,
                GameplayDataSettings.Layers.groundLayerMask
            )
        )
            game.Place(spot);
    }

    private void Die()
    {
        if (!LevelManager.LevelInited || Time.Scale == 0 || CharacterMainControl.Main is not { } character)
            return;
        Note("die");
        character.Health.Hurt(new DamageInfo { damageValue = 10_000, ignoreArmor = true });
    }

    private void CloseTheWindow()
    {
        Note("close the window");
        // Belongings are compared only when the window closes at the base; elsewhere this stays
        // null and the method ends after the restart.
        var before = LevelManager.LevelInited && LevelConfig.IsBaseLevel ? Belongings.Count() : null;
        App.Close();
        game.Restart();
        if (before is null)
            return;
        game.Player.ContinueGame();
        var after = Belongings.Count();
        // Gains pass and losses fail: 3 of an item before and 2 after is an error, and a kind that
        // is missing afterwards counts as 0.
        Assert.DoesNotContain(before, had => had.Value > after.GetValueOrDefault(had.Key));
    }

    private void Crash()
    {
        Note("crash");
        // Unlike CloseTheWindow, this restarts without App.Close and compares nothing.
        game.Restart();
    }
}
