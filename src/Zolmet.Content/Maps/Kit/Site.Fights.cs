namespace Zolmet.Content.Maps.Kit;

public partial class Site
{
    /// <summary>Just beyond what the camera shows, so that nobody is seen to appear.</summary>
    private const float SpawnDistance = 24;

    private const int TriesForEachPoint = 12;

    /// <summary>Low cover along its x axis, which stops bullets except those of whoever stands beside it.</summary>
    public HalfObsticle Cover(Prop look, float x, float z, float yaw = 0)
    {
        At(x, z, yaw).Occupy(look);
        KeepClear(x, z, look.Spread + 1);
        return Destructibles.AddCover(Child(look.Mesh.Name, x, z, yaw), look);
    }

    /// <summary>A prop that can be shot or beaten apart. With a <paramref name="saveKey"/> it stays broken for good.</summary>
    public Breakable Breakable(Prop look, float x, float z, float yaw = 0, float health = 40, string? saveKey = null)
    {
        At(x, z, yaw).Occupy(look);
        var breakable = Destructibles.AddBreakable(Child(look.Mesh.Name, x, z, yaw), look, health);
        (breakable.save, breakable.saveKey) = (saveKey is not null, saveKey ?? "");
        return breakable;
    }

    /// <summary>
    /// Red drums that blow up. Give them a body's width apart or more: unlike other drums they cannot be joined into one
    /// block where they stand close, as either may be blown away alone.
    /// </summary>
    public void ExplodingBarrels(params (float X, float Z)[] spots)
    {
        foreach (var (x, z) in spots)
            Destructibles.MakeExplosive(Breakable(Cargo.FuelBarrel, x, z, health: 30));
    }

    /// <summary>A round zone that hurts whoever stands in it.</summary>
    public Zone Hazard(Hazard kind, float x, float z, float radius)
    {
        Blot(kind.Stain, x, z, radius, opacity: 0.75f);
        return kind.AddTo(Child("Hazard", x, z), radius);
    }

    /// <summary>Enemies on free ground in a disc. Name a preset twice to make it twice as likely.</summary>
    public RandomCharacterSpawner Spawn(
        float x,
        float z,
        float radius,
        (int Min, int Max) count,
        params CharacterRandomPreset[] presets
    )
    {
        var post = Child("Spawner", x, z);
        var spawner = post.Add(
            new RandomCharacterSpawner
            {
                randomPresetInfos = [.. presets.Select(preset => new CharacterRandomPresetInfo(preset, 1))],
                spawnCountRange = count,
                minDistanceToMainCharacter = SpawnDistance,
            }
        );
        Layout.Later.Insert(0, () => spawner.spawnPoints = AddPoints(post, FreeSpots(x, z, radius, count.Max + 1)));
        return spawner;
    }

    /// <summary>Makes spawners appear together or not at all, following the first one's first character.</summary>
    public CharacterSpawnerGroup Pack(float chance, params RandomCharacterSpawner[] spawners)
    {
        var pack = Gather("Pack", spawners);
        return pack.Add(
            new CharacterSpawnerGroup
            {
                hasLeader = true,
                spawnChance = chance,
                autoStartCreate = true,
                whenToSpawn = 0,
                minDistanceToMainCharacter = SpawnDistance,
            }
        );
    }

    /// <summary>Lets only some of the packs appear in any one raid.</summary>
    public CharacterSpawnerGroupSelector SomeOf(int count, params CharacterSpawnerGroup[] packs) =>
        Gather("Choice", packs)
            .Add(
                new CharacterSpawnerGroupSelector
                {
                    spawnGroupCountRange = (count, count),
                    spawnChance = 1,
                    autoStartCreate = true,
                    whenToSpawn = 0,
                }
            );

    // A source's id is made from the names above it, so every holder needs its own.
    private Entity Gather(string kind, IEnumerable<Component> members)
    {
        var holder = Layout.Fixtures.Child($"{kind} {Layout.NextNumber()}");
        foreach (var member in members)
            member.Entity.SetParent(holder);
        return holder;
    }

    private List<Vector2> FreeSpots(float x, float z, float radius, int count)
    {
        List<Vector2> spots = [];
        for (var i = 0; i < count * TriesForEachPoint && spots.Count < count; i++)
        {
            var spot = PointWithin(x, z, radius);
            var isFree = Layout.Occupancy.Allows(spot, 0.5f, Occupancy.Use.Paved) && Layout.IsInPlay(spot);
            if (isFree && spots.TrueForAll(other => Vector2.Distance(spot, other) > 0.8f))
                spots.Add(spot);
        }
        spots.ForEach(spot => Layout.Occupancy.Mark(Patch.Disc(spot, 1), Occupancy.Use.Open));
        return spots;
    }
}
