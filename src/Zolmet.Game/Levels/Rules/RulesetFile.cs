namespace Zolmet.Game.Levels.Rules;

/// <summary>The asset of one fixed difficulty.</summary>
public sealed class RulesetFile
{
    public required Ruleset data;

    public Ruleset Data => data;
}
