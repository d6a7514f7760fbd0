/*
 * Gives every quest a compile-time name for its number. The numbers go by chapter, each starting
 * one past a ten: 1, 21, 31 and 41. The first chapter runs on to 11, and the second begins at 21.
 * The compiler copies a constant into the assemblies that use it, so these must be rebuilt after a
 * number changes.
 */
namespace Zolmet.Content.Quests;

/// <summary>The id of every quest, a chapter to a paragraph. Saves and texts keep these numbers.</summary>
public static class QuestIds
{
    public const int SettlingIn = 1;
    public const int ThereAndBack = 2;
    public const int Windfalls = 3;
    public const int RightOfWay = 4;
    public const int Prevention = 5;
    public const int LieOfTheLand = 6;
    public const int HomeFires = 7;
    public const int ServesFour = 8;
    public const int ToothAndClaw = 9;
    public const int TheMissingValve = 10;
    public const int SomebodysHomework = 11;

    public const int EndOfTheLine = 21;
    public const int NeutralParty = 22;
    public const int PointsFailure = 23;
    public const int TheYardmaster = 24;
    public const int TheSums = 25;

    public const int NightShift = 31;
    public const int BadAir = 32;
    public const int DoctorsNote = 33;
    public const int ScrapValue = 34;
    public const int ClockingOff = 35;
    public const int SomethingRemarkable = 36;

    public const int WalkItOff = 41;
    public const int DayOff = 42;
    public const int TheHermit = 43;
    public const int OneOfUs = 44;
    public const int QuietPlease = 45;
    public const int FreeMoney = 46;
}
