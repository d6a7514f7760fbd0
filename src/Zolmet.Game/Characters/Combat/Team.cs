/*
 * Answers from selfTeam's side, so order matters: all against middle is true, middle against all
 * is false.
 */
namespace Zolmet.Game.Characters.Combat;

/// <summary>Decides which sides are enemies.</summary>
public static class Team
{
    public static bool IsEnemy(Teams selfTeam, Teams targetTeam) =>
        selfTeam switch
        {
            Teams.middle => false,
            Teams.all => true,
            _ => selfTeam != targetTeam && targetTeam != Teams.middle,
        };
}
