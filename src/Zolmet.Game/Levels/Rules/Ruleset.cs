namespace Zolmet.Game.Levels.Rules;

/// <summary>The factors and switches of one difficulty.</summary>
public sealed class Ruleset
{
    public string? displayNameKey;

    /// <summary>Multiplies hits on the player's character and its allies.</summary>
    public float damageFactor_ToPlayer = 1;

    /// <summary>Multiplies hits on the player's enemies.</summary>
    public float damageFactor_ToEnemy = 1;

    /// <summary>Whether a later raid finds the tomb of the last death.</summary>
    public bool spawnDeadBody = true;

    public string descriptionKey => displayNameKey + "_Desc";

    public string DisplayName => displayNameKey.ToPlainText();
    public string Description => descriptionKey.ToPlainText();
    public float DamageFactor_ToPlayer => damageFactor_ToPlayer;
    public float DamageFactor_ToEnemy => damageFactor_ToEnemy;
    public bool SpawnDeadBody => spawnDeadBody;
}
