/*
 * Checks the player's level against a bound, and builds the matching display text from a format
 * with the level filled in.
 */
namespace Zolmet.Game.Quests.Conditions;

/// <summary>Compares the player's level with a number.</summary>
public sealed class Condition_CharacterLevel : Condition
{
    public required Relation relation;
    public required int level;

    /// <summary>Both bounds include the level itself.</summary>
    public enum Relation
    {
        LessThan = 1,
        Equals = 2,
        GreaterThan = 4,
    }

    /// <summary>
    /// Member names are part of the text keys, so renaming one loses its text. An undefined value
    /// such as 3 gives an empty key, and Evaluate is then false.
    /// </summary>
    public string DisplayTextFormatKey => Enum.IsDefined(relation) ? $"Condition_CharacterLevel_{relation}" : "";

    public string DisplayTextFormat => DisplayTextFormatKey.ToPlainText();

    public override string DisplayText => DisplayTextFormat.Format(new { level });

    public override bool Evaluate() =>
        relation switch
        {
            Relation.LessThan => EXPManager.Level <= level,
            Relation.Equals => EXPManager.Level == level,
            Relation.GreaterThan => EXPManager.Level >= level,
            _ => false,
        };
}
