/*
 * Filters the deaths that Health announces and passes the matching ones to CountingTask.AddCount,
 * which counts and reports. The main character must have made the kill, and weapon, scene and
 * enemy kind must all fit; a condition that is not set lets anything through. Description puts the
 * same conditions into words.
 */
namespace Zolmet.Game.Quests.Tasks;

/// <summary>Kill a number of enemies, perhaps of one kind, with one weapon or in one place.</summary>
public sealed class QuestTask_KillCount : CountingTask
{
    public const string descriptionFormatKey = "Task_KillCount";
    public const string defaultWeaponNameKey = "Task_Desc_AnyWeapon";
    public const string defaultEnemyNameKey = "Task_Desc_AnyEnemy";

    public bool withWeapon;
    public int weaponTypeID;
    public CharacterRandomPreset? requireEnemyType;
    public string requireSceneID = "";

    public SceneInfoEntry? RequireSceneInfo => SceneInfoCollection.GetSceneInfo(requireSceneID);

    public SceneRecipe? RequireScene => RequireSceneInfo?.SceneReference;

    /// <summary>
    /// An empty ID accepts any scene, without asking SceneRequirement.
    /// </summary>
    public bool SceneRequirementSatisfied => requireSceneID == "" || SceneRequirement.IsMet(RequireSceneInfo);

    public string DescriptionFormat => descriptionFormatKey.ToPlainText();

    /// <summary>
    /// If the scene ID resolves to no entry, the ID itself is shown as the name.
    /// </summary>
    public override string Description =>
        DescriptionFormat.Format(
            new
            {
                weaponName = withWeapon
                    ? ItemAssetsCollection.GetMetaData(weaponTypeID).DisplayName
                    : defaultWeaponNameKey.ToPlainText(),
                enemyName = requireEnemyType?.DisplayName ?? defaultEnemyNameKey.ToPlainText(),
                requireAmount,
                amount,
                requireSceneName = requireSceneID == ""
                    ? "Task_Desc_AnyScene".ToPlainText()
                    : RequireSceneInfo?.DisplayName ?? requireSceneID,
            }
        );

    protected override void WhenEnabled()
    {
        // Without the base call, CountingTask would not hear of new levels and
        // resetOnLevelInitialized would do nothing.
        base.WhenEnabled();
        Health.OnDead1 += OnDead;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Health.OnDead1 -= OnDead;
    }

    private void OnDead(Health victim, DamageInfo damage)
    {
        // With withWeapon set and weaponTypeID 7, a kill with item 8 is dropped; with withWeapon
        // off, both would pass this test.
        if (
            damage.IsMainCharacterKillOf(victim)
            && (!withWeapon || damage.fromWeaponItemID == weaponTypeID)
            && SceneRequirementSatisfied
            && IsWantedKind(victim)
        )
            AddCount();
    }

    /// <summary>
    /// Kinds are compared by nameKey, so different presets that share a key count as the same kind.
    /// </summary>
    private bool IsWantedKind(Health victim) =>
        requireEnemyType is null || victim.TryGetCharacter()?.characterPreset?.nameKey == requireEnemyType.nameKey;
}
