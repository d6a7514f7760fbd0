/*
 * Reads the parameter once, at the start; nothing here undoes the setting when the task ends.
 */
namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Makes the character run or walk.</summary>
public sealed class SetRun : CharacterTask
{
    public Param<bool> run;

    public override string Description => $"SetRun:{run.Value}";

    protected override void WhenStarted()
    {
        Character.SetRunInput(run.Value);
        End(success: true);
    }
}
