namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>An action of the character that a controller drives.</summary>
public abstract class CharacterTask : GraphAction<AICharacterController>
{
    protected CharacterMainControl Character =>
        Agent.CharacterMainControl ?? throw new InvalidOperationException($"{Agent} drives no character.");

    /// <summary>Where the controller is, which is at the character's feet.</summary>
    protected Vector3 Position => Agent.Entity.Position;

    protected static float Draw(Param<Vector2> range) => Rand.Range(range.Value.X, range.Value.Y);

    protected void PressTrigger() => Character.Trigger(true, true, false);

    protected void HoldTrigger() => Character.Trigger(true, false, false);

    protected void ReleaseTrigger() => Character.Trigger(false, false, false);
}
