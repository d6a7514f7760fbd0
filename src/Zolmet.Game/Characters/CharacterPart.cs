namespace Zolmet.Game.Characters;

/// <summary>A component beside the character hub that works for that one character.</summary>
public abstract class CharacterPart : Component
{
    /// <summary>The hub on the same object or above it.</summary>
    protected CharacterMainControl FindCharacter() =>
        Entity.GetInParents<CharacterMainControl>()
        ?? throw new InvalidOperationException($"{GetType().Name} on {Entity.Name} belongs to no character.");
}
