namespace Zolmet.Game.Items.Settings;

/// <summary>A gun's magazine: the bullet items in the gun's own inventory, and the type that it loads next.</summary>
public sealed partial class ItemSetting_Gun : ItemSettingBase
{
    private const int NoBullet = -1;
    private const int NotCounted = -1;

    private static readonly int bulletCountHash = NameHash.Of("BulletCount");
    private static readonly int CapacityHash = NameHash.Of("Capacity");
    private static readonly int caliberHash = NameHash.Of("Caliber");
    private static readonly int IsBulletHash = NameHash.Of("IsBullet");

    public int targetBulletID = NoBullet;

    /// <summary>Selects the gun's sounds.</summary>
    public string soundKey = "Default";
    public TriggerModes triggerMode;
    public ReloadModes reloadMode;

    /// <summary>The gun reloads by itself when it runs empty.</summary>
    public bool autoReload;

    private int _bulletCountCache = NotCounted;

    /// <summary>Whether holding the trigger keeps firing.</summary>
    public enum TriggerModes
    {
        auto,
        semi,
    }

    /// <summary>How much one load puts in.</summary>
    public enum ReloadModes
    {
        fullMag,
        singleBullet,
    }

    public int TargetBulletID => targetBulletID;
    public int Capacity => Scalar.RoundToInt(Item.GetStatValue(Item, CapacityHash));
    public string? Caliber => Item?.Constants.GetString(caliberHash);

    public string CurrentBulletName =>
        targetBulletID < 0
            ? "UI_Bullet_NotAssigned".ToPlainText()
            : ItemAssetsCollection.GetMetaData(targetBulletID).DisplayName;

    /// <summary>The number of loaded bullets; -1 while a load runs.</summary>
    public int BulletCount
    {
        get
        {
            if (loadingBullets)
                return -1;

            if (_bulletCountCache < 0)
                StoreBulletCount(GetBulletCount());
            return _bulletCountCache;
        }
    }

    private Inventory? Magazine => Item?.Inventory;

    /// <summary>Counts the magazine anew.</summary>
    public int GetBulletCount() => Magazine is { } magazine ? ItemUtilities.Count(magazine) : 0;

    public bool IsFull() => _bulletCountCache >= Capacity;

    public Item? GetCurrentLoadedBullet()
    {
        if (Magazine is not { } magazine)
            return null;

        foreach (var stack in magazine)
        {
            if (!stack.IsBeingDestroyed)
                return stack;
        }

        return null;
    }

    public void SetTargetBulletType(Item? bulletItem) => SetTargetBulletType(bulletItem.OrNone()?.TypeID ?? NoBullet);

    /// <summary>Changing from one type to another unloads the gun.</summary>
    public void SetTargetBulletType(int typeID)
    {
        var changed = targetBulletID != NoBullet && targetBulletID != typeID;
        targetBulletID = typeID;
        if (changed)
            TakeOutAllBullets();
    }

    /// <summary>Targets the loaded type or else the first fitting bullet of the inventory.</summary>
    /// <returns>Whether the gun is empty and has a type to load.</returns>
    public bool AutoSetTypeInInventory(Inventory? inventory)
    {
        if (GetCurrentLoadedBullet() is { } loaded)
        {
            SetTargetBulletType(loaded);
            return false;
        }

        if (!inventory.IsAlive())
            return false;

        foreach (var item in inventory)
        {
            if (!IsBulletOfCaliber(item))
                continue;

            SetTargetBulletType(item);
            break;
        }

        return targetBulletID != NoBullet;
    }

    public void UseABullet()
    {
        if (LevelManager.Instance is { IsBaseLevel: true } || TouchInput.CanInfiniteAmmo)
            return;

        GetCurrentLoadedBullet()?.StackCount -= 1;
        StoreBulletCount(_bulletCountCache > 0 ? _bulletCountCache - 1 : GetBulletCount());
    }

    public bool IsValidBullet(Item? item)
    {
        if (!item.IsAlive() || !item.Tags.Contains(GameplayDataSettings.Tags.Bullet))
            return false;

        var alreadyFullOfIt = GetCurrentLoadedBullet()?.TypeID == item.TypeID && IsFull();
        return !alreadyFullOfIt && HasSameCaliber(item);
    }

    public int GetBulletCountofTypeInInventory(int bulletItemTypeID, Inventory? inventory)
    {
        if (targetBulletID == NoBullet || !inventory.IsAlive())
            return 0;

        var count = 0;
        foreach (var item in inventory)
        {
            if (item.TypeID == bulletItemTypeID)
                count += item.StackCount;
        }

        return count;
    }

    /// <summary>The bullets of the gun's caliber in an inventory, by type id.</summary>
    public Dictionary<int, BulletTypeInfo> GetBulletTypesInInventory(Inventory? inventory) =>
        (inventory?.Where(IsBulletOfCaliber) ?? [])
            .GroupBy(stack => stack.TypeID)
            .Select(type => new BulletTypeInfo { bulletTypeID = type.Key, count = ItemUtilities.Count(type) })
            .ToDictionary(info => info.bulletTypeID);

    protected override void SetMarkerParam(Item selfItem) => selfItem.SetBool("IsGun", true);

    protected override void WhenStarted() => AutoSetTypeInInventory(null);

    private bool IsBulletOfCaliber(Item item) =>
        !item.IsBeingDestroyed && item.GetBool(IsBulletHash) && HasSameCaliber(item);

    // Compared as stored, because the head-up display asks every frame and decoding would allocate.
    private bool HasSameCaliber(Item item) =>
        (Item?.Constants.GetEntry(caliberHash), item.Constants.GetEntry(caliberHash)) switch
        {
            ({ } own, { } other) => own.HasSameValueAs(other),
            (var own, var other) => own == other,
        };

    private void StoreBulletCount(int count)
    {
        _bulletCountCache = count;
        Item?.SetInt(bulletCountHash, count);
    }
}
