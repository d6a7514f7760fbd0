/*
 * Joins a fresh copy of the character prefab, a copy of the given model and an item made
 * beforehand. A caller first awaits the item from LoadOrCreateCharacterItemInstance, then passes
 * it to CreateCharacter, which does its work at once and returns a completed routine.
 */
namespace Zolmet.Game.Characters.Creation;

/// <summary>The level's factory that joins a character object, a model and a character item.</summary>
public sealed class CharacterCreator : Component
{
    public CharacterMainControl characterPfb => GameplayDataSettings.Prefabs.characterPrefab;

    /// <summary>Gives no character without an item.</summary>
    public Routine<CharacterMainControl?> CreateCharacter(
        Item? itemInstance,
        CharacterModel modelAssetRefrence,
        Vector3 pos,
        Quaternion rotation
    )
    {
        var character = characterPfb.Instantiate(pos, rotation);
        character.SetCharacterModel(modelAssetRefrence.Instantiate());
        // The body already exists by now, so it has to be destroyed here or it would stay in the
        // level without an item.
        if (!itemInstance.IsAlive())
        {
            character.Entity.Destroy();
            return Routine.FromResult<CharacterMainControl?>(null);
        }

        character.SetItem(itemInstance);
        // With no level running IsRaidMap is false, so the buff is given then too.
        if (!CurrentLevel.IsRaidMap)
            character.AddBuff(GameplayDataSettings.Buffs.baseBuff);
        return Routine.FromResult<CharacterMainControl?>(character);
    }

    public Routine<Item?> LoadOrCreateCharacterItemInstance(Item? characterItemAssetReference) =>
        ItemInstantiator.InstantiateAsync(characterItemAssetReference);
}
