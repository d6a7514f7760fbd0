namespace Zolmet.Game.Items.Settings;

// Putting bullets in and taking them out.
public sealed partial class ItemSetting_Gun
{
    private bool loadingBullets;
    private bool loadBulletsSuccess;
    private Item? preferedBulletsToLoad;

    public bool LoadingBullets => loadingBullets;

    /// <summary>The last load put bullets in.</summary>
    public bool LoadBulletsSuccess => loadBulletsSuccess;

    /// <summary>The stack that the next load takes from first.</summary>
    public Item? PreferdBulletsToLoad
    {
        get => preferedBulletsToLoad is { IsBeingDestroyed: false } stack ? stack : null;
        set => preferedBulletsToLoad = value;
    }

    /// <summary>Gives the bullets to the gun's owner, else puts them beside the gun, else sends them to the player.</summary>
    public void TakeOutAllBullets()
    {
        if (Item is not { Inventory: { } magazine } gun)
            return;

        var owner = gun.GetCharacterMainControl();
        foreach (var stack in magazine.Where(stack => !stack.IsBeingDestroyed).ToList())
        {
            if (owner is not null)
            {
                stack.DropQuietly(owner, createRigidbody: true);
                owner.PickupItem(stack);
            }
            else if (!gun.InInventory.AddAndMerge(stack))
            {
                ReturnToPlayer(stack);
            }
        }

        StoreBulletCount(0);
    }

    /// <summary>Loads from this very stack: by a reload when the gun is in someone's hands, else at once.</summary>
    public bool LoadSpecificBullet(Item? item)
    {
        Log.Info("尝试安装指定弹药");
        if (!IsValidBullet(item))
            return false;

        Log.Info("指定弹药判定通过");
        if (Item?.ActiveAgent is ItemAgent_Gun agent)
        {
            if (!agent.Holder.IsAlive())
                return false;

            Log.Info($"角色reload:{agent.CharacterReload(item)}");
            return true;
        }

        var bag = ItemUtilities.CharacterInventory;
        preferedBulletsToLoad = item;
        LoadBulletsFromInventory(Item?.InInventory == bag ? bag : null);
        return true;
    }

    /// <summary>Starts a load, unless one runs. <see cref="LoadingBullets"/> tells when it has ended.</summary>
    public void LoadBulletsFromInventory(Inventory? inventory) => Load(inventory).Forget();

    private static void ReturnToPlayer(Item stack)
    {
        stack.Detach();
        ItemUtilities.SendToPlayer(stack, sendToStorage: ItemUtilities.PlayerStorageInventory is not null);
    }

    private async Routine Load(Inventory? inventory)
    {
        if (loadingBullets)
            return;

        loadingBullets = true;
        loadBulletsSuccess = false;
        try
        {
            var preferred = PreferdBulletsToLoad;
            preferedBulletsToLoad = null;
            var need = MakeRoom(preferred);
            if (need > 0)
                loadBulletsSuccess = PutIn(await GatherBullets(need, preferred, inventory));
        }
        finally
        {
            loadingBullets = false;
        }
    }

    /// <summary>Unloads bullets of another type, and answers how many this load is to put in.</summary>
    private int MakeRoom(Item? preferred)
    {
        if (preferred is not null)
            SetTargetBulletType(preferred);

        StoreBulletCount(GetBulletCount());
        if (GetCurrentLoadedBullet() is { } loaded && loaded.TypeID != targetBulletID)
            TakeOutAllBullets();

        var room = Capacity - _bulletCountCache;
        return reloadMode == ReloadModes.singleBullet ? Math.Min(room, 1) : room;
    }

    private async Routine<List<Item>> GatherBullets(int need, Item? preferred, Inventory? inventory)
    {
        List<Item?> stacks = [];
        if (preferred is not null)
        {
            var offered = preferred.StackCount;
            stacks.Add(await preferred.TakeUpTo(need));
            need -= offered;
        }

        if (need > 0 && inventory.IsAlive() && Item.GetCharacterMainControl() is { } owner)
        {
            // Only the player has to carry bullets.
            if (owner.IsMainCharacter)
                stacks.AddRange(await inventory.GetItemsOfAmount(targetBulletID, need));
            else
                stacks.Add(await CreateBullets(need));
        }

        return [.. stacks.OfType<Item>()];
    }

    private async Routine<Item?> CreateBullets(int count)
    {
        var stack = await ItemAssetsCollection.InstantiateAsync(targetBulletID);
        stack?.StackCount = count;
        return stack;
    }

    private bool PutIn(List<Item> stacks)
    {
        var before = _bulletCountCache;
        foreach (var stack in stacks)
        {
            stack.Inspected = true;
            if (!Magazine.AddAndMerge(stack))
                ReturnToPlayer(stack);
        }

        StoreBulletCount(GetBulletCount());
        return _bulletCountCache > before;
    }
}
