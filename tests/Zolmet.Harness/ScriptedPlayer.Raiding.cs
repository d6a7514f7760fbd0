namespace Zolmet.Harness;

public sealed partial class ScriptedPlayer
{
    private const float EngagementRange = 11;

    /// <summary>Further down the screen the pointer would be on the quick slots, which take the click.</summary>
    private const float FurthestAim = 6;
    private const float PatienceSeconds = 5;
    private const float LongestFightSeconds = 300;

    private bool IsDead => game.Character.health.IsDead;

    /// <summary>The nearest enemy that the character has a clear shot at.</summary>
    public CharacterMainControl? Threat => Enemies().Where(IsInSights).MinBy(DistanceTo);

    /// <summary>The enemies that are up and about.</summary>
    public IEnumerable<CharacterMainControl> Enemies() =>
        Component
            .FindEvery<CharacterMainControl>()
            .Where(other => Team.IsEnemy(Teams.player, other.Team) && !other.health.IsDead);

    public float DistanceTo(IHasEntity thing) => (thing.Entity.Position - Position).Flat.Length();

    /// <summary>Takes the primary weapon in hand and loads it.</summary>
    public void ReadyGun()
    {
        if (game.Character.GetGun() is null)
            Press(Key.Digit1);
        if (game.Character.GetGun() is not { BulletCount: 0 } gun)
            return;
        Input.Press(Key.R);
        game.StepUntil(() => gun.BulletCount > 0 && !gun.IsReloading(), 10);
    }

    /// <summary>Walks somewhere, and stops to fight whatever comes into sight on the way.</summary>
    public void Advance(Vector3 place, float within = 1.5f, Func<bool>? until = null)
    {
        while (!IsDead && until?.Invoke() != true && (place - Position).Flat.Length() > within + 0.5f)
        {
            WalkTo(
                place,
                within,
                () => IsDead || until?.Invoke() == true || (Time.Frame % 10 == 0 && Threat is not null)
            );
            FightOffThreats();
        }
    }

    /// <summary>Goes after an enemy until it is dead.</summary>
    public void Hunt(CharacterMainControl enemy)
    {
        while (!IsDead && enemy.IsAlive() && !enemy.health.IsDead)
        {
            var lastSeen = enemy.Entity.Position;
            Advance(
                lastSeen,
                until: () =>
                    !enemy.IsAlive() || enemy.health.IsDead || Vector3.Distance(enemy.Entity.Position, lastSeen) > 3
            );
            FightOffThreats();
            game.Step(10);
        }
    }

    public void FightOffThreats()
    {
        var deadline = Time.Now + LongestFightSeconds;
        while (!IsDead && Threat is { } enemy)
        {
            if (Time.Now > deadline)
                throw new HarnessException(
                    $"The fight with {enemy.characterPreset?.nameKey ?? enemy.Entity.Name} at {enemy.Entity.Position} never ends."
                );
            ReadyGun();
            var (healthBefore, lookAgainAt) = (enemy.health.CurrentHealth, Time.Now + PatienceSeconds);
            game.StepUntil(ShootOnce);

            // The muzzle is off to one side, so a corner can take every shot at an enemy in plain sight.
            if (!IsDead && enemy.IsAlive() && enemy.health.CurrentHealth >= healthBefore && IsInSights(enemy))
                WalkTo(enemy.Entity.Position, within: MathF.Max(2, DistanceTo(enemy) - 1.5f), until: () => IsDead);

            bool ShootOnce()
            {
                if (IsDead || !enemy.IsAlive() || enemy.health.IsDead || !IsInSights(enemy))
                    return true;
                if (Time.Now > lookAgainAt)
                    return true;
                AimAt(Position + (enemy.Entity.Position - Position).ClampLength(FurthestAim));
                Input.Hold(MouseKey.Left);
                game.Step(3);
                Input.Release(MouseKey.Left);
                return false;
            }
        }
    }

    /// <summary>Searches a box, takes what the bag has room for, and answers the types that were taken.</summary>
    public HashSet<int> Loot(InteractableLootbox box)
    {
        Advance(box.Entity.Position, within: 2.5f);
        var contents = Open<LootView>(box).TargetInventory ?? throw new HarnessException($"{box} shows no inventory.");
        HashSet<int> taken = [];
        foreach (var item in contents.ToList().TakeWhile(_ => game.Bag.GetFirstEmptyPosition() >= 0))
        {
            taken.Add(item.TypeID);
            Transfer(item);
        }
        Press(Key.Escape);
        return taken;
    }

    /// <summary>Loots the nearest box that holds something and can be walked to.</summary>
    public HashSet<int> LootNearestBox() =>
        Loot(
            Component
                .FindEvery<InteractableLootbox>()
                .Where(box =>
                    !box.requireItem
                    && box.Inventory?.IsEmpty() == false
                    && Pathfinder.CanReach(Position, box.Entity.Position, 1.2f)
                )
                .MinBy(DistanceTo)
                ?? throw new HarnessException("No box is left to loot.")
        );

    /// <summary>Walks into the nearest exit and waits there for the summary.</summary>
    public void ReachExit()
    {
        var exit =
            Component.FindEvery<CountDownArea>().MinBy(DistanceTo)
            ?? throw new HarnessException("No exit is open here.");
        Advance(exit.Entity.Position, within: 0.5f);
        game.StepUntil(() => View.ActiveView is ClosureView);
    }

    /// <summary>Leaves the raid by the nearest exit and waits for the base.</summary>
    public void Evacuate()
    {
        ReachExit();
        LeaveSummary();
    }

    /// <summary>Uses the station at home whose prompt has a text key.</summary>
    public void UseStation(string nameKey)
    {
        InteractWith(Find<InteractableBase>(station => station._overrideInteractNameKey == nameKey));
        game.StepSeconds(1.5f);
    }

    /// <summary>Goes from anywhere at home into a raid, by way of the map table.</summary>
    public void GoRaiding(string sceneId)
    {
        UseStation("Burrow_MapTable");
        SetOutFor(sceneId);
    }

    private bool IsInSights(CharacterMainControl enemy)
    {
        var (muzzle, offset) = (Position + Vector3.Up / 2, (enemy.Entity.Position - Position).Flat);
        return offset.Length() < EngagementRange
            && !PhysicsWorld.SphereCast(
                muzzle,
                0.15f,
                offset,
                out _,
                offset.Length(),
                GameLayers.BlocksBullets,
                includeTriggers: false
            );
    }
}
