/*
 * The pattern also fails on null, so a controller without a character counts as not reloading.
 */
namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Holds while the character reloads.</summary>
public sealed class CheckReloading : GraphCondition<AICharacterController>
{
    protected override bool Check() => Agent.CharacterMainControl is { reloadAction.Running: true };
}
