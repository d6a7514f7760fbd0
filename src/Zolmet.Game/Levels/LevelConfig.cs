namespace Zolmet.Game.Levels;

/// <summary>Says what kind of level a scene is and how many exits it gets.</summary>
public sealed class LevelConfig : Component
{
    public bool isBaseLevel;
    public bool isRaidMap = true;
    public int minExitCount;
    public int maxExitCount;

    public static LevelConfig? Instance => field = field.OrNone() ?? FindFirst<LevelConfig>();

    public static bool IsBaseLevel => Instance?.isBaseLevel ?? false;
    public static bool IsRaidMap => Instance?.isRaidMap ?? false;
    public static int MinExitCount => Instance?.minExitCount ?? 0;
    public static int MaxExitCount => Instance?.maxExitCount ?? 0;
}
