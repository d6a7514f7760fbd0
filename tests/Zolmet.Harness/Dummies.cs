namespace Zolmet.Harness;

/// <summary>Mindless characters and items with round numbers, so that results do not move with the game's balance.</summary>
public static class Dummies
{
    public const int FullHealth = 1000;

    public static CharacterRandomPreset Preset(Teams team = Teams.scavenger) =>
        new()
        {
            testCharacterModel = CharacterTemplates.PlayerModel,
            health = FullHealth,
            team = team,
        };

    public static Item With(this Item item, params (string Stat, float Value)[] stats)
    {
        foreach (var (stat, value) in stats)
            item.GetStat(stat)!.BaseValue = value;
        return item;
    }

    public static CharacterMainControl With(this CharacterMainControl character, params (string, float)[] stats)
    {
        character.CharacterItem!.With(stats);
        return character;
    }

    extension(HeadlessGame game)
    {
        /// <summary>A dummy that has landed, and looks along z.</summary>
        public CharacterMainControl Dummy(float x, float z, Teams team = Teams.scavenger)
        {
            var dummy = game.SetDown(Preset(team), new Vector3(x, 0, z) - game.Character.Entity.Position.Flat);
            dummy.SetAimPoint(new Vector3(x, 0.5f, z + 1000));
            game.StepSeconds(0.5f);
            return dummy;
        }

        /// <summary>Gives a character an item and has it draw its first weapon, if it held none.</summary>
        public ItemAgent_Gun? Wield(CharacterMainControl character, Item weapon)
        {
            character.PickupItem(weapon);
            if (character.GetGun() is null)
                character.SwitchToWeapon(0);
            game.StepSeconds(0.3f);
            return character.GetGun();
        }

        /// <summary>The one component of exactly this type, active or not.</summary>
        public T The<T>()
            where T : class
        {
            var found = Component.FindEvery<T>(includeInactive: true).FindAll(found => found.GetType() == typeof(T));
            return found.Count == 1
                ? found[0]
                : throw new HarnessException($"There are {found.Count} of {typeof(T).Name}, not one.");
        }
    }

    extension(CharacterMainControl character)
    {
        public int HealthLost => character.Health.MaxHealth - character.Health.CurrentHealth;
    }
}
