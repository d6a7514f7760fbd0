namespace Zolmet.Content.Maps.Kit;

public partial class Site
{
    private const float InspectionSeconds = 0.6f;

    /// <param name="chance">How likely it is to be there in any one raid.</param>
    public InteractableLootbox Box(BoxKind kind, float x, float z, float yaw = 0, float chance = 1)
    {
        var box = new InteractableLootbox
        {
            displayNameKey = $"Box_{kind.Name}",
            interactTime = kind.OpeningSeconds,
            inspectTime = InspectionSeconds,
            finishWhenTimeOut = false,
        };
        Usable(kind.Look, box, box.displayNameKey, x, z, yaw, Usables.WalkUpReach);
        var loader = new LootBoxLoader
        {
            activeChance = chance,
            fixedItems = [.. kind.Contents],
            fixedItemSpawnChance = kind.ContentsChance,
        };
        box.Entity.Add(kind.Table.Configure(loader));
        var creak = box.Entity.Add(new AudioEventProxy { eventName = "e_Box_Open" });
        box.OnInteractStartEvent += (_, _) => creak.Post();
        return box;
    }

    /// <summary>Items drawn from a table, lying on free ground in a disc.</summary>
    public void GroundLoot(LootTable table, float x, float z, float radius) =>
        LayOut(table.Configure(new LootSpawner()), table.Draws.Max, x, z, radius);

    /// <summary>Exactly these items, lying on free ground in a disc.</summary>
    public void GroundItems(float x, float z, float radius, params int[] itemIds) =>
        LayOut(new LootSpawner { randomGenrate = false, fixedItems = [.. itemIds] }, itemIds.Length, x, z, radius);

    private void LayOut(LootSpawner spawner, int count, float x, float z, float radius)
    {
        var patch = Child($"Loot {Layout.NextNumber()}", x, z).Add(spawner).Entity;
        Layout.Later.Insert(0, () => spawner.points = AddPoints(patch, FreeSpots(x, z, radius, count + 2)));
    }
}
