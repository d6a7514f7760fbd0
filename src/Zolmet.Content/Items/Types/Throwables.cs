/*
 * Defines the bombs and the egg, and turns an item into something that can be thrown. Bomb
 * registers a With step that makes a skill, stamps it with the item's id and passes it to
 * AddThrow, which fills in cost, cooldown and range and hangs the skill on the item's entity. The
 * egg takes another path: it has the Throwable tag but no skill, and works through Used like food.
 */
namespace Zolmet.Content.Items.Types;

/// <summary>What is thrown: aimed from a quick slot and used up by the throw.</summary>
internal static class Throwables
{
    public static readonly ItemType[] All =
    [
        Bomb(
                ItemIds.PipeBomb,
                ThrowableModels.PipeBomb,
                radius: 3,
                () =>
                    new()
                    {
                        grenadePfb = ThrownBodies.PipeBomb,
                        delay = 2.2f,
                        damageInfo = new() { damageValue = 55, armorBreak = 5 },
                    }
            )
            .Worth(1, 140, kg: 0.6f),
        Bomb(
                ItemIds.FragGrenade,
                ThrowableModels.FragGrenade,
                radius: 4,
                () =>
                    new()
                    {
                        grenadePfb = ThrownBodies.Frag,
                        delay = 1.8f,
                        damageInfo = new()
                        {
                            damageValue = 95,
                            armorPiercing = 2,
                            armorBreak = 10,
                            buff = GameBuffs.Bleeding,
                            buffChance = 0.5f,
                        },
                    }
            )
            .Worth(3, 380, kg: 0.4f),
        Bomb(
                ItemIds.Flashbang,
                ThrowableModels.Flashbang,
                radius: 5,
                () =>
                    new()
                    {
                        grenadePfb = ThrownBodies.Flashbang,
                        delay = 1.4f,
                        damageInfo = new()
                        {
                            damageValue = 4,
                            buff = GameBuffs.Dazzled,
                            buffChance = 1,
                        },
                    }
            )
            .Worth(2, 200, kg: 0.3f),
        Bomb(
                ItemIds.FireBottle,
                ThrowableModels.FireBottle,
                radius: 3,
                () =>
                    new()
                    {
                        grenadePfb = ThrownBodies.FireBottle,
                        delay = 1.1f,
                        damageInfo = new()
                        {
                            damageValue = 30,
                            elementFactors = [new(ElementTypes.fire, 1)],
                            buff = GameBuffs.Burning,
                            buffChance = 1,
                        },
                    }
            )
            .Worth(2, 180, kg: 0.7f),
        Bomb(
                ItemIds.Landmine,
                ThrowableModels.Landmine,
                radius: 3,
                () =>
                    new()
                    {
                        grenadePfb = ThrownBodies.Landmine,
                        isLandmine = true,
                        landmineTriggerRange = 1,
                        delay = 1.5f,
                        damageInfo = new()
                        {
                            damageValue = 130,
                            armorPiercing = 3,
                            armorBreak = 15,
                        },
                    },
                reach: 4
            )
            .Worth(4, 560, kg: 1.1f),
        new ItemType(ItemIds.Egg, ThrowableModels.Egg, ItemTags.Throwable)
            .Worth(4, 900, kg: 0.4f)
            .Used(1, () => [new SpawnEgg { eggPrefab = Allies.Egg, spawnCharacter = Allies.Hatchling }]),
    ];

    /// <summary>Makes the item's skill a lob of up to <paramref name="reach"/> metres.</summary>
    public static void AddThrow(this Item item, Skill_Grenade skill, float reach, float radius, float upwardSpeed)
    {
        // Taken from the item at this moment, so the item needs its icon before AddThrow is
        // called.
        skill.icon = item.Icon;
        skill.staminaCost = 5;
        skill.coolDownTime = 0.6f;
        // Replaces the whole context, so anything a caller put there earlier is lost. Range and
        // speed have to come in through the parameters.
        skill.skillContext = new SkillContext
        {
            castRange = reach,
            effectRange = radius,
            isGrenade = true,
            grenageVerticleSpeed = upwardSpeed,
            movableWhileAim = true,
            skillReadyTime = 0.15f,
        };
        // The inner Add runs first, so the skill is already on the entity when the setting refers
        // to it. A skill with createPickup set leaves the count alone on release, and the others
        // reduce it; the flag is read here, so it must be set before this call.
        item.Entity.Add(
            new ItemSetting_Skill
            {
                Skill = item.Entity.Add(skill),
                onRelease = skill.createPickup
                    ? ItemSetting_Skill.OnReleaseAction.none
                    : ItemSetting_Skill.OnReleaseAction.reduceCount,
            }
        );
    }

    /// <summary>
    /// Reach is 11 unless a row says otherwise. The landmine says 4 against a radius of 3, so a
    /// full throw lands 1 metre outside its own blast, where a frag grenade at 11 with radius 4
    /// leaves 7.
    /// </summary>
    private static ItemType Bomb(int id, ItemModel model, float radius, Func<Skill_Grenade> skill, float reach = 11) =>
        new ItemType(id, model, ItemTags.Throwable)
            .Stacks(3)
            .With(item =>
            {
                // A fresh skill for each item this step runs on. With one shared instance, the id
                // and context written below would land on every item that used it.
                var lob = skill();
                lob.damageInfo.fromWeaponItemID = id;
                item.AddThrow(lob, reach, radius, upwardSpeed: 4.5f);
                // Copies the number out of the skill, so a row states its damage once; a pipe bomb
                // gets 55. Changing damageValue later would not alter this figure.
                item.constants.Add(new CustomData("ExplosionDamage", lob.damageInfo.damageValue) { Display = true });
            })
            .Constant("ExplosionRange", radius);
}
