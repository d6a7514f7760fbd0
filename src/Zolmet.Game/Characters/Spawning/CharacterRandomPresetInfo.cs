namespace Zolmet.Game.Characters.Spawning;

/// <summary>A preset with its weight in a spawner's draw.</summary>
public readonly record struct CharacterRandomPresetInfo(CharacterRandomPreset? randomPreset, float weight);
