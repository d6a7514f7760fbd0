/*
 * Lists the lessons of the first walk as data, which FirstSteps hands to the Tutor. Each entry
 * holds a test of whether it is learnt and, where needed, a goal, a target, a point at which it
 * lapses and a step that prepares the player. Goals and lapse points are taken from Marks, so
 * moving a mark moves them too. The tests only read the game's state; the Prepare steps change the
 * player.
 */
using Marks = Zolmet.Content.Maps.Trail.FirstSteps.Marks;

namespace Zolmet.Content.Maps.Trail;

/// <summary>What the first walk teaches, in order.</summary>
internal static class Lessons
{
    private const int Burn = 25;

    /// <summary>
    /// How near the flames a roll has to come to count. A roll begun a step short of them, or one that fetches up on
    /// the wall beside them, is still a roll at the flames.
    /// </summary>
    private const float RollReach = TrailStops.FlamesRadius + 1.2f;

    /// <summary>
    /// Builds new lessons on every read, so keep the array if the same instances are needed again.
    /// Move and Leave set no LapsesAt and keep the default of infinity; Dash, for one, lapses at Z
    /// 22 + 6 = 28.
    /// </summary>
    public static Lesson[] All =>
        [
            new("Move", Icons.Person, (Keys.Move, "Lesson_Key_Move"))
            {
                // The signpost is at Z -47, so the lesson is learnt north of -48. Only Z is
                // compared, so walking past well to one side counts as well.
                Goal = Marks.Signpost,
                Prepare = EndHomeComforts,
                IsLearnt = player => player.Entity.Position.Z > Marks.Signpost.Z - 1,
            },
            new("Run", Icons.Bolt, (Keys.Run, "HUD_Run"))
            {
                Goal = Marks.Avenue,
                IsLearnt = player => player.Running && player.Entity.Position.Z > Marks.Avenue.Z - 1,
                LapsesAt = Marks.Bridge.Z,
            },
            new("Loot", Icons.Crate, (Keys.Interact, "Lesson_Key_Search"))
            {
                Goal = Marks.Crate,
                Way = Marks.ToTheCrate,
                InventoryTipKey = "Lesson_Loot_Tip",
                IsLearnt = player => IsInBag(ItemIds.SmallRound) && (IsInBag(ItemIds.ScrapPistol) || IsArmed(player)),
                LapsesAt = Marks.Barricade.Z,
            },
            new("Bag", Icons.Bag, (Keys.Inventory, "Lesson_Key_Bag"))
            {
                InventoryTipKey = "Lesson_Bag_Tip",
                IsLearnt = _ => View.ActiveView is LootView,
                LapsesAt = Marks.FiringLine.Z,
            },
            new("Load", Icons.Magazine, (Keys.Weapons[0], "Lesson_Key_Draw"), (Keys.Reload, "Lesson_Key_Load"))
            {
                InventoryTipKey = "Lesson_Bag_Tip",
                IsLearnt = player => player.GetGun() is { BulletCount: > 0 },
                LapsesAt = Marks.Barricade.Z,
            },
            new("Shoot", Icons.Pistol, (Keys.Fire, "Lesson_Key_Fire"), (Keys.Sights, "HUD_Sights"))
            {
                Goal = Marks.FiringLine,
                Target = Marks.Barrel,
                IsLearnt = _ => IsWayOpen(),
                LapsesAt = Marks.Barricade.Z + 3,
            },
            new("Dash", Icons.Dash, (Keys.Dash, "HUD_Dash"))
            {
                IsLearnt = player => player.Dashing && IsAtOrPastFlames(player.Entity.Position),
                LapsesAt = Marks.Embers.Z + 6,
            },
            new("Heal", Icons.Medicine, (Keys.Interact, "Lesson_Key_Search"), (Keys.Inventory, "Lesson_Key_Bag"))
            {
                Goal = Marks.MedicineChest,
                InventoryTipKey = "Lesson_Heal_Tip",
                Prepare = Singe,
                IsLearnt = player => player.CurrentAction is CA_UseItem { Running: true },
                LapsesAt = Marks.Exit.Z - 8,
            },
            new("Leave", Icons.Exit, (Keys.Map, "Lesson_Key_Map"))
            {
                IsLearnt = player => Vector3.Distance(player.Entity.Position, Marks.Exit) < 3,
            },
        ];

    /// <summary>Outside a raid wounds close by themselves, which would leave nothing to bandage.</summary>
    private static void EndHomeComforts(CharacterMainControl player) =>
        player.RemoveBuff(BuffIds.AtHome, removeOneLayer: false);

    /// <summary>
    /// Caps health at Burn below the maximum and never raises it: with a maximum of 100, a player
    /// at 100 drops to 75, while one at 60 stays at 60.
    /// </summary>
    private static void Singe(CharacterMainControl player) =>
        player.health.SetHealth(Math.Min(player.health.CurrentHealth, player.health.MaxHealth - Burn));

    /// <summary>
    /// With the embers at (0, 22), any place north of Z 21 counts, and south of that only one
    /// within 1.3 + 1.2 = 2.5 of them: (0, 20) does, (2, 20) does not.
    /// </summary>
    private static bool IsAtOrPastFlames(Vector3 position) =>
        position.Z > Marks.Embers.Z - 1 || (position - Marks.Embers).Flat.Length() < RollReach;

    private static bool IsInBag(int typeId) => ItemUtilities.CharacterInventory?.Find(typeId) is not null;

    /// <summary>
    /// Any weapon in either slot will do, not just the scrap pistol. A missing slot counts as an
    /// empty one.
    /// </summary>
    private static bool IsArmed(CharacterMainControl player) =>
        (player.PrimWeaponSlot()?.Content ?? player.SecWeaponSlot()?.Content) is not null;

    /// <summary>
    /// Looks along a line two units long that begins one unit short of the barricade, at X 0.5 to
    /// meet one of its two pieces rather than the seam at X 0. Nothing hit means the way is open,
    /// whoever opened it: the barricade that TrailStops lets fall after its time passes the lesson
    /// too.
    /// </summary>
    private static bool IsWayOpen() =>
        !PhysicsWorld.Raycast(
            Marks.Barricade + new Vector3(0.5f, 0.5f, -1),
            Vector3.Forward,
            out _,
            2,
            GameLayers.BlocksWalking,
            includeTriggers: false
        );
}
