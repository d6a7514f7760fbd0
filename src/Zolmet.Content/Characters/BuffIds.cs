/*
 * Holds the buff numbers in three runs, 1 to 6, 20 to 23 and 40 to 46, with gaps between them for
 * additions.
 */
namespace Zolmet.Content.Characters;

/// <summary>The id of every buff, by which remedies name what they cure.</summary>
public static class BuffIds
{
    /// <summary>
    /// Each number must stay unique, or a remedy for one buff would also match another.
    /// </summary>
    public const int Bleeding = 1;
    public const int Burning = 2;
    public const int Poisoned = 3;
    public const int Shocked = 4;
    public const int Pain = 5;
    public const int Dazzled = 6;

    public const int Painkiller = 20;
    public const int Stimulant = 21;
    public const int Regeneration = 22;
    public const int WellFed = 23;

    public const int TravellingLight = 40;
    public const int Laden = 41;
    public const int Straining = 42;
    public const int Overloaded = 43;
    public const int Starving = 44;
    public const int Thirsty = 45;
    public const int AtHome = 46;
}
