using System.Diagnostics.CodeAnalysis;

namespace Zolmet.Game.Characters;

/// <summary>Questions about a character that may be missing.</summary>
public static class CharacterMainControlExtensions
{
    public static bool IsMainCharacter([NotNullWhen(true)] this CharacterMainControl? character) =>
        character.IsAlive() && character.IsMainCharacter;
}
