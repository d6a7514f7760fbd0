/*
 * Polls each frame, starting with the very first, so the task ends at once when a living player
 * character is already there.
 */
namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Runs until the player's character exists, and notes it.</summary>
public sealed class FindMainCharacter : CharacterTask
{
    public Param<CharacterMainControl?> mainCharacter;

    protected override void WhenStarted() => Update();

    protected override void Update()
    {
        if (LevelManager.Instance is not null)
            mainCharacter.Value = CharacterMainControl.Main;
        if (mainCharacter.Value.IsAlive())
            End(success: true);
    }
}
