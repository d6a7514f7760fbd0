/*
 * Turns a preset into a character standing in the level. CreateCharacterAsync first makes the
 * character's item, writes the preset's stats into it and rolls the gear, and only then has the
 * level's CharacterCreator build the body around that item. Configure and AttachController set up
 * the body and its controller before a wait of one frame; after it the gear is handed out, the
 * weapon drawn and bullets added. The result is null when the creator or the item is missing, or
 * when the character is gone by the end.
 */
namespace Zolmet.Game.Characters.Creation;

public sealed partial class CharacterRandomPreset
{
    private const float FirstAimDistance = 10;
    private const float DropHeight = 0.5f;

    /// <summary>Builds a character of this kind. It stands in the level at once and is armed a frame later.</summary>
    public async Routine<CharacterMainControl?> CreateCharacterAsync(
        Vector3 pos,
        Vector3 dir,
        int relatedScene,
        CharacterSpawnerGroup? group,
        bool isLeader
    )
    {
        if (LevelManager.Instance?.characterCreator is not { } creator)
            return null;
        if (await creator.LoadOrCreateCharacterItemInstance(characterItemAssetReference) is not { } item)
            return null;

        MultiSceneCore.MoveToMainScene(item.Entity);
        // The stats are written before CreateCharacter hands the item over, so the character never
        // holds an item with the preset's values missing.
        SetStats(item);
        var gear = await GenerateItems();

        // A zero direction has no heading to look along, so Vector3.Back stands in for it.
        // Otherwise dir becomes a unit vector, which Configure relies on for the aim distance.
        dir = dir.Normalized == Vector3.Zero ? Vector3.Back : dir.Normalized;
        var character = await creator.CreateCharacter(item, testCharacterModel, pos, Quaternion.LookAlong(dir));
        if (character is not null)
        {
            Configure(character, pos, dir, relatedScene);
            if (aiController is not null)
                AttachController(aiController.Instantiate(), character, pos, group, isLeader);
            character.buffResist.AddRange(buffResist.Where(tag => tag != Buff.BuffExclusiveTags.NotExclusive));
            await Wait.NextFrame();
        }

        // This runs even when the character is null or was destroyed during the wait, because
        // HandOut then destroys the rolled items, which would otherwise be left without an owner.
        // It must stay above the return below.
        StartingGear.HandOut(gear, character, tryWeapon: true);
        if (!character.IsAlive())
            return null;

        character.SwitchToWeapon(0);
        // AddBullet reads the caliber from the primary weapon, so it can only follow HandOut,
        // which plugs that weapon in.
        await AddBullet(character);
        return character.OrNone();
    }

    /// <summary>
    /// A stat that the item does not have is skipped without a message.
    /// </summary>
    private static void SetBaseValue(Item item, string statName, float value) =>
        item.GetStat(statName)?.BaseValue = value;

    private void SetStats(Item item)
    {
        SetBaseValue(item, "MaxHealth", health);
        item.SetInt("Exp", exp);
        // Order decides who wins: an entry for "MaxHealth" replaces the health set above, while
        // one for "ElementFactor_Fire" is overwritten by the preset's own field below.
        foreach (var (statName, range) in setStats)
            SetBaseValue(item, statName, Rand.Range(range.X, range.Y));

        SetBaseValue(item, "ElementFactor_Physics", elementFactor_Physics);
        SetBaseValue(item, "ElementFactor_Fire", elementFactor_Fire);
        SetBaseValue(item, "ElementFactor_Poison", elementFactor_Poison);
        SetBaseValue(item, "ElementFactor_Electricity", elementFactor_Electricity);
        SetBaseValue(item, "ElementFactor_Space", elementFactor_Space);
        SetBaseValue(item, "BulletSpeedMultiplier", bulletSpeedMultiplier);
    }

    private Routine<List<Item>> GenerateItems() => StartingGear.Generate(itemsToGenerate);

    private void Configure(CharacterMainControl character, Vector3 pos, Vector3 dir, int relatedScene)
    {
        character.characterPreset = this;
        // With dir of length 1 the character aims at a point 10 units ahead of pos.
        character.SetAimPoint(pos + dir * FirstAimDistance);
        character.deadLootBoxPrefab = lootBoxPrefab;
        character.characterModel.OrNone()?.SetFaceFromPreset(facePreset);
        if (MultiSceneCore.MainScene is not null)
            character.SetRelatedScene(relatedScene);
        character.SetPosition(pos + Vector3.Up * DropHeight);
        character.SetTeam(team);
    }

    private void AttachController(
        AICharacterController controller,
        CharacterMainControl character,
        Vector3 patrolCenter,
        CharacterSpawnerGroup? group,
        bool isLeader
    )
    {
        controller.Init(character, patrolCenter, voiceType);
        controller.sightDistance = sightDistance;
        controller.sightAngle = sightAngle;
        controller.shootTimeRange = shootTimeRange;
        controller.shootTimeSpaceRange = shootTimeSpaceRange;
        controller.reactionTime = reactionTime;
        controller.hearingAbility = hearingAbility;
        controller.patrolRange = patrolRange;
        controller.combatMoveRange = combatMoveRange;
        controller.forgetTime = forgetTime;
        // Drawn once per controller, so characters of one preset can differ but each starts with a
        // fixed chance; the default bounds of 1 and 1 give 1.
        controller.traceTargetChance = Rand.Range(minTraceTargetChance, maxTraceTargetChance);
        controller.canDash = canDash;
        controller.dashCoolTimeRange = dashCoolTimeRange;
        group.OrNone()?.AddCharacterWaitingLeader(controller, isLeader);
    }

    private async Routine AddBullet(CharacterMainControl character)
    {
        if (StartingGear.Caliber(character) is not { } caliber)
            return;

        var quality = bulletQualityDistribution.GetRandom();
        // One drawn quality serves as both bounds, so a draw of 3 finds only bullets of quality 3,
        // and no bullets are added if none match. The with expression changes a copy and leaves
        // the preset's filter as it was.
        await StartingGear.AddBullet(
            character,
            bulletFilter with
            {
                caliber = caliber,
                minQuality = quality,
                maxQuality = quality,
            }
        );
    }
}
