/*
 * Pictures weapons in use on a test ground, one at a time. Visit goes through the guns, the melee
 * weapons and a fixed list of throwables, and each Show method follows the same round: arm the
 * character, set down a passive target, aim, attack until the target loses health, take the
 * picture, and clear up. Clear removes both the target and what the character carries, so that the
 * next weapon starts from an empty character. A weapon that never wounds its target ends the visit
 * with an exception or a timeout.
 */
namespace Zolmet.Tour.Stops;

/// <summary>Every gun, melee weapon and throwable of the catalogue at work on a target: flash, tracer and numbers.</summary>
internal sealed class ArmouryStop : ITourStop
{
    private static readonly int[] Throwables =
    [
        ItemIds.PipeBomb,
        ItemIds.FragGrenade,
        ItemIds.Flashbang,
        ItemIds.FireBottle,
    ];

    public void Visit(Guide guide)
    {
        var game = guide.Game;
        game.Enter(TestGround.Plan());
        game.Character.health.SetInvincible(true);
        foreach (var gunId in Types(ItemTags.Gun))
            ShowShot(guide, gunId);
        foreach (var weaponId in Types(ItemTags.Melee))
            ShowSwing(guide, weaponId);
        foreach (var bombId in Throwables)
            ShowThrow(guide, bombId);
    }

    private static void ShowShot(Guide guide, int gunId)
    {
        var game = guide.Game;
        // Takes the first bullet found for the gun's own caliber, so the catalogue must hold at
        // least one or the index throws.
        var bulletId = Types(ItemTags.Bullet, ItemAssetsCollection.GetMetaData(gunId).caliber)[0];
        var gun = game.HandGun(gunId, bulletId);
        var target = Target(game, OnScreen(7, 1));
        Aim(game, target);
        var shots = 0;
        // Counts shots from here on, which lets the second pull below tell a new shot from those
        // already fired.
        gun.OnShootEvent += () => shots++;
        PullUntil(game, () => IsWounded(target));

        // A shot on top of the numbers of the last, unless that one emptied the magazine.
        var before = shots;
        // With an empty magazine there is no further shot to wait for, so the picture shows the
        // one that wounded.
        if (gun.BulletCount > 0)
            PullUntil(game, () => shots > before);
        game.Step(2);
        guide.Picture(NameOf(gunId));
        game.Input.Release(MouseKey.Left);
        Clear(game, target);
    }

    /// <summary>Holds the trigger, letting go now and then for the guns that fire once a press.</summary>
    private static void PullUntil(HeadlessGame game, Func<bool> done)
    {
        // Frame 0 releases the button, 1 to 14 hold it, 15 releases it again, which makes 40
        // presses at most in 600 frames. The button may still be down on return, so the caller has
        // to release it.
        for (var frame = 0; frame < 600 && !done(); frame++)
        {
            if (frame % 15 == 0)
                game.Input.Release(MouseKey.Left);
            else
                game.Input.Hold(MouseKey.Left);
            game.Step();
        }
        // Checked once more because the last frame may have met the condition.
        if (!done())
            throw new HarnessException("The gun did not do its work.");
    }

    private static void ShowSwing(Guide guide, int weaponId)
    {
        var game = guide.Game;
        game.Character.ChangeHoldItem(game.Give(weaponId));
        // At 1.2 metres the target stands close, for a swing has to reach it, while guns and
        // throwables get 7.
        var target = Target(game, OnScreen(1.2f, 0));
        Aim(game, target);
        game.Input.Click(game.PixelOf(target));
        game.StepUntil(() => IsWounded(target), timeoutSeconds: 3);
        game.Step(2);
        guide.Picture(NameOf(weaponId));
        Clear(game, target);
    }

    private static void ShowThrow(Guide guide, int bombId)
    {
        var game = guide.Game;
        game.Character.ChangeHoldItem(game.Give(bombId, count: 1));
        var target = Target(game, OnScreen(7, 1));
        game.StepSeconds(0.5f);
        Aim(game, target);
        game.Input.Hold(MouseKey.Left);
        // The throw is readied while the button is down and leaves the hand on release.
        game.StepSeconds(0.4f);
        game.Input.Release(MouseKey.Left);
        game.StepUntil(() => IsWounded(target), timeoutSeconds: 5);
        game.Step(4);
        guide.Picture(NameOf(bombId));
        // Gives the blast and its effects time to pass before the next weapon is shown.
        game.StepSeconds(2);
        Clear(game, target);
    }

    /// <summary>Follows the target with the pointer while the camera leans towards it.</summary>
    private static void Aim(HeadlessGame game, CharacterMainControl target)
    {
        for (var frame = 0; frame < 30; frame++)
        {
            // The pixel is worked out anew each frame, because moving the pointer moves the camera
            // and with it the target's place on the screen.
            game.Input.MoveTo(game.PixelOf(target));
            game.Step();
        }
    }

    private static CharacterMainControl Target(HeadlessGame game, Vector3 offset)
    {
        var target = game.SetDown(Enemies.Yardmaster, offset, fightsBack: false);
        game.StepSeconds(0.4f);
        return target;
    }

    private static bool IsWounded(CharacterMainControl character) =>
        character.Health.CurrentHealth < character.Health.MaxHealth;

    private static void Clear(HeadlessGame game, CharacterMainControl target)
    {
        // The attack may already have killed and removed the target, in which case there is
        // nothing to destroy.
        target.OrNone()?.DestroyCharacter();
        // The list is copied first, since detaching items changes the tree that is being walked.
        foreach (
            var item in game.CharacterItem.GetAllChildren(includingGrandChildren: false, excludeSelf: true).ToList()
        )
            item.DetachAndDestroy();
        game.StepSeconds(0.5f);
    }

    private static int[] Types(Tag category, string? caliber = null) =>
        ItemAssetsCollection.Search(
            new()
            {
                requireTags = [category],
                maxQuality = 9,
                caliber = caliber,
            }
        );

    private static string NameOf(int typeId) => ItemAssetsCollection.GetMetaData(typeId).Name.ToLowerInvariant();

    /// <summary>Metres to the right of and above the character, as the camera sees them.</summary>
    private static Vector3 OnScreen(float right, float up) => Quaternion.Yaw(-30) * new Vector3(right, 0, up);
}
