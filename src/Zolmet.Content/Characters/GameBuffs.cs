/*
 * Declares each status as a static template and gathers them in one list, from which the game's
 * buff settings are filled. Each field calls Define, which registers a template and returns it, so
 * declaring a field is enough to put it in All and in the settings' allBuffs. The recipe passed to
 * Define runs only when the template builds its buff on an entity. Statuses that share a kind,
 * such as the four of Weight, differ in strength or priority.
 */
using static Zolmet.Game.Characters.Buffs.Buff;

namespace Zolmet.Content.Characters;

/// <summary>Every status that a character can have.</summary>
public static class GameBuffs
{
    /// <summary>
    /// Must stay above the templates: static fields are initialised in textual order, and each
    /// Define call below adds to this list, so moving it under them would make the first call fail
    /// on null.
    /// </summary>
    private static readonly List<Template<Buff>> all = [];

    /// <summary>
    /// One hurt every 2 over a length of 12 comes to about 6 for a single layer.
    /// </summary>
    public static readonly Template<Buff> Bleeding = Define(
        BuffIds.Bleeding,
        "Bleeding",
        Icons.Water,
        buff => buff.Kind(BuffExclusiveTags.Bleeding).Lasts(12, layers: 3).Hurts(1, every: 2).Shows(BuffEffects.Drips)
    );

    /// <summary>
    /// Burns fast and briefly: 2 every 0.5 is 4 per unit of time, about 16 over its length of 4,
    /// against about 8 for one layer of Poisoned.
    /// </summary>
    public static readonly Template<Buff> Burning = Define(
        BuffIds.Burning,
        "Burning",
        Icons.Flame,
        buff =>
            buff.Kind(BuffExclusiveTags.Burning)
                .Lasts(4)
                .Hurts(2, every: 0.5f, ElementTypes.fire)
                .Shows(BuffEffects.Flames)
    );

    public static readonly Template<Buff> Poisoned = Define(
        BuffIds.Poisoned,
        "Poisoned",
        Icons.Skull,
        buff =>
            buff.Kind(BuffExclusiveTags.Poison)
                .Lasts(8, layers: 3)
                .Hurts(1, every: 1, ElementTypes.poison)
                .Shows(BuffEffects.Fumes)
    );

    public static readonly Template<Buff> Shocked = Define(
        BuffIds.Shocked,
        "Shocked",
        Icons.Bolt,
        buff =>
            buff.Kind(BuffExclusiveTags.Electric)
                .Lasts(2)
                .Scales("Moveability", -0.4f)
                .Tires(4, every: 0.5f)
                .Surrounds(BuffEffects.Arcs, height: 0.5f)
    );

    public static readonly Template<Buff> Pain = Define(
        BuffIds.Pain,
        "Pain",
        Icons.Exclamation,
        buff => buff.Kind(BuffExclusiveTags.Pain).Lasts(1.5f).Scales("Moveability", -0.12f)
    );

    /// <summary>
    /// Has no kind, unlike Shocked or Pain, so a buffResist list, which names kinds, has no entry
    /// that stands for it.
    /// </summary>
    public static readonly Template<Buff> Dazzled = Define(
        BuffIds.Dazzled,
        "Dazzled",
        Icons.Eye,
        buff =>
            buff.Lasts(4)
                .Scales("Moveability", -0.6f)
                .Scales("AimTurnSpeed", -0.95f)
                .Scales("GunDamageMultiplier", -0.6f)
                .Crowns(BuffEffects.Stars)
    );

    /// <summary>
    /// Shares the kind of Pain but with priority 1, where Pain gives none, so changing either kind
    /// or priority changes how the two meet.
    /// </summary>
    public static readonly Template<Buff> Painkiller = Define(
        BuffIds.Painkiller,
        "Painkiller",
        Icons.Medicine,
        buff => buff.Kind(BuffExclusiveTags.Pain, priority: 1).Lasts(120).Scales("ElementFactor_Physics", -0.1f)
    );

    public static readonly Template<Buff> Stimulant = Define(
        BuffIds.Stimulant,
        "Stimulant",
        Icons.Dash,
        buff => buff.Lasts(60).Scales("Moveability", 0.15f).Scales("StaminaRecoverRate", 0.5f)
    );

    public static readonly Template<Buff> Regeneration = Define(
        BuffIds.Regeneration,
        "Regeneration",
        Icons.Heart,
        buff => buff.Lasts(30).Heals(2, every: 1).Shows(BuffEffects.Motes)
    );

    public static readonly Template<Buff> WellFed = Define(
        BuffIds.WellFed,
        "WellFed",
        Icons.Food,
        buff => buff.Lasts(180).Scales("StaminaRecoverRate", 0.25f).Heals(1, every: 6)
    );

    /// <summary>
    /// First of four statuses of the Weight kind, whose effect on Moveability runs 0.08, -0.08,
    /// -0.15, -0.55 from lightest to heaviest. None sets a length.
    /// </summary>
    public static readonly Template<Buff> TravellingLight = Define(
        BuffIds.TravellingLight,
        "TravellingLight",
        Icons.Up,
        buff => buff.Kind(BuffExclusiveTags.Weight).Scales("Moveability", 0.08f)
    );

    public static readonly Template<Buff> Laden = Define(
        BuffIds.Laden,
        "Laden",
        Icons.Bag,
        buff => buff.Kind(BuffExclusiveTags.Weight).Scales("Moveability", -0.08f)
    );

    public static readonly Template<Buff> Straining = Define(
        BuffIds.Straining,
        "Straining",
        Icons.Weight,
        buff => buff.Kind(BuffExclusiveTags.Weight).Scales("Moveability", -0.15f).Scales("StaminaDrainRate", 0.3f)
    );

    public static readonly Template<Buff> Overloaded = Define(
        BuffIds.Overloaded,
        "Overloaded",
        Icons.Warning,
        buff => buff.Kind(BuffExclusiveTags.Weight).Scales("Moveability", -0.55f).Scales("StaminaDrainRate", 1)
    );

    public static readonly Template<Buff> Starving = Define(
        BuffIds.Starving,
        "Starving",
        Icons.Food,
        buff => buff.Kind(BuffExclusiveTags.Starve).Hurts(1, every: 6).Scales("StaminaRecoverRate", -0.4f)
    );

    public static readonly Template<Buff> Thirsty = Define(
        BuffIds.Thirsty,
        "Thirsty",
        Icons.Sun,
        buff => buff.Kind(BuffExclusiveTags.Thirsty).Scales("Moveability", -0.15f).Scales("StaminaRecoverRate", -0.4f)
    );

    public static readonly Template<Buff> AtHome = Define(
        BuffIds.AtHome,
        "AtHome",
        Icons.Home,
        buff => buff.Heals(1, every: 1).Scales("StaminaDrainRate", -1)
    );

    public static IReadOnlyList<Template<Buff>> All => all;

    /// <summary>
    /// Ties the game's named slots to templates by hand, so a new status reaches allBuffs by itself
    /// but a slot only by an edit here. The weight slots must keep their order from light to
    /// overweight.
    /// </summary>
    public static GameplayDataSettings.BuffsData Settings() =>
        new()
        {
            bleedSBuff = Bleeding,
            weight_Light = TravellingLight,
            weight_Heavy = Laden,
            weight_SuperHeavy = Straining,
            weight_Overweight = Overloaded,
            pain = Pain,
            baseBuff = AtHome,
            starve = Starving,
            thirsty = Thirsty,
            allBuffs = [.. all.Select(buff => buff.Prototype)],
        };

    /// <summary>
    /// Returns the entry it has just added, so the field and the list hold the same template. The
    /// name also forms the text keys: "Pain" gives Buff_Pain and Buff_Pain_Desc.
    /// </summary>
    private static Template<Buff> Define(int id, string name, Sprite icon, Action<BuffRecipe> describe)
    {
        all.Add(Template.Of(name, Build));
        return all[^1];

        Buff Build(Entity root)
        {
            var buff = root.Add(
                new Buff
                {
                    id = id,
                    icon = icon,
                    displayName = $"Buff_{name}",
                    description = $"Buff_{name}_Desc",
                }
            );
            // Runs after the buff is on its entity with id and icon set, so the recipe works on an
            // attached component.
            describe(new BuffRecipe(buff));
            return buff;
        }
    }
}
