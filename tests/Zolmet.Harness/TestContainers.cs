namespace Zolmet.Harness;

/// <summary>Bare containers for the <see cref="TestGround"/>.</summary>
public static class TestContainers
{
    /// <summary>An empty box within the character's reach.</summary>
    public static InteractableLootbox AddBox(Entity ground, int capacity = 8, bool needsSearch = false)
    {
        var root = ground.Child("Box", Vector3.UnitX * 0.6f);
        root.Layer = GameLayers.Interactable;
        return root.Add(
            new InteractableLootbox
            {
                displayNameKey = "Box_Supplies",
                interactCollider = root.Add(new BoxCollider { IsTrigger = true }),
                inventoryReference = root.Add(
                    new Inventory { defaultCapacity = capacity, needInspection = needsSearch }
                ),
                needInspect = needsSearch,
                finishWhenTimeOut = false,
                showSortButton = true,
            }
        );
    }

    /// <summary>Such a box as the storage of a home level.</summary>
    public static void AddStorage(Entity ground, int capacity = 8)
    {
        var box = AddBox(ground, capacity);
        box.Entity.Add(new PlayerStorage { inventory = box.Entity.Require<Inventory>(), defaultCapacity = capacity });
    }
}
