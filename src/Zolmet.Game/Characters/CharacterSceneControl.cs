namespace Zolmet.Game.Characters;

/// <summary>Marks a scene's character set-up; it has no behaviour of its own.</summary>
public sealed class CharacterSceneControl : Component;
