/*
 * Builds the melee weapons. Tool makes the item and its visible handheld agent, and Swings, an
 * extension method, writes the combat stats at the end of the chain. The fangs have no model, so
 * they skip Tool and hand AddAgent directly to the item type.
 */
namespace Zolmet.Content.Items.Types;

/// <summary>What is swung: the slower, the harder and the more tiring.</summary>
internal static class MeleeWeapons
{
    /// <summary>
    /// Damage times rate climbs with weight: 18 * 2.6 = 46.8 for the knife, 70 * 1 = 70 for the
    /// sledgehammer. Keep this in view when changing one weapon alone.
    /// </summary>
    public static readonly ItemType[] All =
    [
        Tool(ItemIds.Knife, MeleeModels.Knife)
            .Worth(1, 90, kg: 0.3f)
            .Swings(damage: 18, perSecond: 2.6f, reach: 1.3f, stamina: 5),
        Tool(ItemIds.Crowbar, MeleeModels.Crowbar)
            .Worth(2, 260, kg: 1.6f)
            .Swings(damage: 28, perSecond: 1.8f, reach: 1.6f, stamina: 9, piercing: 1),
        Tool(ItemIds.FireAxe, MeleeModels.FireAxe)
            .Worth(3, 900, kg: 2.4f)
            .Swings(damage: 44, perSecond: 1.4f, reach: 1.7f, stamina: 13, piercing: 2),
        Tool(ItemIds.Sledgehammer, MeleeModels.Sledgehammer)
            .Worth(4, 1800, kg: 4.5f)
            .Swings(damage: 70, perSecond: 1, reach: 1.9f, stamina: 20, piercing: 4),
        new ItemType(ItemIds.Fangs, ItemModel.None, ItemTags.Weapon, ItemTags.DestroyOnLootBox, ItemTags.Special)
            .Swings(damage: 12, perSecond: 1.2f, reach: 1.4f, stamina: 0)
            .Agent(ItemAgents.HandheldKey, AddAgent),
    ];

    private static ItemType Tool(int id, ItemModel model) =>
        new ItemType(id, model, ItemTags.Melee, ItemTags.Weapon).Agent(
            ItemAgents.HandheldKey,
            root =>
            {
                // Scales the model's entity and not root, so the agent on root keeps its own
                // scale. Reach comes from AttackRange and does not grow with the mesh.
                root.AddModel(model.Mesh).Entity.LocalScale = new Vector3(1.3f, 1.3f, 1.15f);
                return AddAgent(root);
            }
        );

    /// <summary>
    /// ArmorPiercing is written even when it is 0, as for the knife, but is shown only above 0.
    /// </summary>
    private static ItemType Swings(
        this ItemType type,
        float damage,
        float perSecond,
        float reach,
        float stamina,
        float piercing = 0
    ) =>
        type.Stat("Damage", damage)
            .Stat("AttackSpeed", perSecond)
            .Stat("AttackRange", reach)
            .Stat("StaminaCost", stamina)
            .Stat("ArmorPiercing", piercing, isShown: piercing > 0)
            .HiddenStat("DealDamageTime", 0.1f);

    /// <summary>
    /// Returns the component because Agent expects its builder to hand one back.
    /// </summary>
    private static ItemAgent_MeleeWeapon AddAgent(Entity root) =>
        root.Add(
            new ItemAgent_MeleeWeapon
            {
                handheldSocket = HandheldSocketTypes.meleeWeapon,
                handAnimationType = HandheldAnimationType.meleeWeapon,
                hitFx = CombatEffects.MeleeHit,
                slashFx = CombatEffects.Slash,
            }
        );
}
