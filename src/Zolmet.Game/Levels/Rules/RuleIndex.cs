namespace Zolmet.Game.Levels.Rules;

/// <summary>The difficulties. The numbers are stored in slot files.</summary>
public enum RuleIndex
{
    Standard = 0,
    Custom = 1,
    Easy = 11,
    ExtraEasy = 12,
    Hard = 21,
    ExtraHard = 22,
}
