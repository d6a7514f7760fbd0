/*
 * Lists the rule sets as entries, each pairing a RuleIndex with damage factors, a name key and
 * whether a body is left behind. Entry does the wrapping, so a row of the table states only what
 * differs.
 */
namespace Zolmet.Content;

/// <summary>The difficulties on offer. The first stands in for any that a slot names and that is not here.</summary>
public static class Difficulties
{
    /// <summary>
    /// The array is built anew on each read, so changes made to one result do not reach the next.
    /// </summary>
    public static GameRulesManager.RuleIndexFileEntry[] Entries =>
        [
            Entry(RuleIndex.Standard, toPlayer: 0.8f, toEnemy: 1),
            Entry(RuleIndex.ExtraEasy, toPlayer: 0.3f, toEnemy: 1.5f),
            Entry(RuleIndex.Easy, toPlayer: 0.5f, toEnemy: 1.2f),
            Entry(RuleIndex.Hard, toPlayer: 1.2f, toEnemy: 1),
            Entry(RuleIndex.ExtraHard, toPlayer: 1.6f, toEnemy: 0.9f, leavesTomb: false),
        ];

    /// <summary>
    /// The name key follows from the index, as Rule_Hard for Hard, so a new difficulty needs a text
    /// under that key.
    /// </summary>
    private static GameRulesManager.RuleIndexFileEntry Entry(
        RuleIndex index,
        float toPlayer,
        float toEnemy,
        bool leavesTomb = true
    ) =>
        new(
            index,
            new RulesetFile
            {
                data = new Ruleset
                {
                    displayNameKey = $"Rule_{index}",
                    damageFactor_ToPlayer = toPlayer,
                    damageFactor_ToEnemy = toEnemy,
                    spawnDeadBody = leavesTomb,
                },
            }
        );
}
