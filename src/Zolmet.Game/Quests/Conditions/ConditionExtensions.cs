namespace Zolmet.Game.Quests.Conditions;

/// <summary>The test of a list of conditions.</summary>
public static class ConditionExtensions
{
    /// <summary>Whether all hold, asked in order; empty entries are skipped.</summary>
    public static bool Satisfied(this IEnumerable<Condition?> conditions) =>
        conditions.All(static condition => !condition.IsAlive() || condition.Evaluate());
}
