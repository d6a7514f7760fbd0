/*
 * Passes the halt to the controller once and succeeds immediately.
 */
namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Halts the character.</summary>
public sealed class StopMoving : CharacterTask
{
    protected override void WhenStarted()
    {
        Agent.StopMove();
        End(success: true);
    }
}
