/*
 * Builds the starting traits as components under one "Endowments" entity. AddTo makes the
 * manager's entity first, because the local functions hang each entry on a child of it, and the
 * manager's list then refers to those same entries. Free goes through Earned and adds only the
 * unlocked flag; Share and Plus shorten the writing of stat modifiers.
 */
using Effect = Zolmet.Game.Base.Endowments.EndowmentEntry.ModifierDescription;

namespace Zolmet.Content.Progression;

/// <summary>The traits that a new game can start with. Two of them are earned in play, once for all slots.</summary>
internal static class EndowmentList
{
    public static void AddTo(Entity root)
    {
        var manager = root.Child("Endowments");
        manager.Add(
            new EndowmentManager
            {
                entries =
                [
                    Free(EndowmentIndex.None, Icons.Person),
                    Free(
                        EndowmentIndex.Surviver,
                        Icons.Heart,
                        Share("MaxHealth", 0.15f),
                        Share("WaterCost", -0.2f),
                        Share("EnergyCost", -0.2f)
                    ),
                    Free(EndowmentIndex.Porter, Icons.Bag, Share("MaxWeight", 0.25f), Plus("InventoryCapacity", 4)),
                    Earned(
                        EndowmentIndex.Berserker,
                        Icons.Knife,
                        Share("MeleeDamageMultiplier", 0.4f),
                        Share("Stamina", 0.25f),
                        Share("GunDamageMultiplier", -0.1f)
                    ),
                    Earned(
                        EndowmentIndex.Marksman,
                        Icons.Scope,
                        Share("GunDamageMultiplier", 0.1f),
                        Share("RecoilControl", 0.25f),
                        Share("MaxHealth", -0.1f)
                    ),
                ],
            }
        );

        // The child is named after the enum member, so an index should appear only once in the
        // list if the names are to stay distinct. Nothing here sets unlockedByDefault; that is
        // left to Free.
        EndowmentEntry Earned(EndowmentIndex index, Sprite icon, params Effect[] effects) =>
            manager
                .Child(index.ToString())
                .Add(
                    new EndowmentEntry
                    {
                        index = index,
                        icon = icon,
                        modifiers = effects,
                    }
                );

        EndowmentEntry Free(EndowmentIndex index, Sprite icon, params Effect[] effects)
        {
            var entry = Earned(index, icon, effects);
            entry.unlockedByDefault = true;
            return entry;
        }
    }

    /// <summary>
    /// The share is a fraction of one: 0.15f means 15 per cent more and -0.2f means 20 per cent
    /// less. On a cost such as WaterCost, a minus helps the player.
    /// </summary>
    private static Effect Share(string stat, float share) => new(stat, ModifierType.PercentageAdd, share);

    private static Effect Plus(string stat, float amount) => new(stat, ModifierType.Add, amount);
}
