namespace Zolmet.Game.Quests.Conditions;

/// <summary>What residents recognise the player by: the hair, and the armour if any is worn.</summary>
internal readonly record struct PlayerLook(int HairID, int? ArmorID)
{
    /// <summary>None while there is no player with a face.</summary>
    public static PlayerLook? Current =>
        CharacterMainControl.Main.OrNone() is { } player
        && player.characterModel.OrNone()?.CustomFace.OrNone() is { } face
            ? new(face.ConvertToSaveData().hairID, player.GetArmorItem().OrNone()?.TypeID)
            : null;
}
