namespace Zolmet.Game.Characters;

/// <summary>What the character rules ask about the running level; with no level every answer is no.</summary>
internal static class CurrentLevel
{
    public static bool IsRaidMap => LevelManager.Instance is { IsRaidMap: true };
    public static bool IsBaseLevel => LevelManager.Instance is { IsBaseLevel: true };
}
