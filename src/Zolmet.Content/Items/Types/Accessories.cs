/*
 * Defines the gun attachments as item types and lists the kinds a gun can take. Fitted turns an
 * id, a model and a kind into an item that carries a template of its mounted form, and the chained
 * calls in All then add worth and changes to the host gun. Guns.Gun reads Kinds to decide which
 * slots a gun gets, so the tag name has to agree between the two classes.
 */
namespace Zolmet.Content.Items.Types;

/// <summary>What is fitted to guns. The tag of a kind also names the gun's slot and the mount on its model.</summary>
internal static class Accessories
{
    /// <summary>
    /// Guns.Gun walks this array in order, so it also sets the order in which slots are added. A
    /// kind left out here gets no slot on any gun built there, even if the model has a mount for
    /// it.
    /// </summary>
    public static readonly (Tag Tag, Sprite Icon)[] Kinds =
    [
        (ItemTags.Muzzle, Icons.Speaker),
        (ItemTags.Sight, Icons.Scope),
        (ItemTags.Grip, Icons.Hand),
        (ItemTags.Stock, Icons.Rifle),
        (ItemTags.Magazine, Icons.Magazine),
    ];

    /// <summary>
    /// Stat keys are plain strings, so the compiler does not catch a misspelt one.
    /// </summary>
    public static readonly ItemType[] All =
    [
        Fitted(ItemIds.CanSilencer, AccessoryModels.CanSilencer, ItemTags.Muzzle)
            .Worth(1, 110, kg: 0.3f)
            .ScalesHost("SoundRange", -0.4f)
            .ScalesHost("BulletDistance", -0.1f),
        Fitted(ItemIds.Suppressor, AccessoryModels.Suppressor, ItemTags.Muzzle)
            .Worth(4, 1300, kg: 0.4f)
            .ScalesHost("SoundRange", -0.7f),
        Fitted(ItemIds.MuzzleBrake, AccessoryModels.MuzzleBrake, ItemTags.Muzzle)
            .Worth(3, 700, kg: 0.2f)
            .ScalesHost("Damage", 0.1f)
            .ScalesHost("SoundRange", 0.25f),
        Fitted(ItemIds.RedDot, AccessoryModels.RedDot, ItemTags.Sight)
            .Worth(2, 420, kg: 0.15f)
            .ScalesHost("DefaultScatterADS", -0.35f)
            .AddsToHost("CritRate", 0.05f),
        Fitted(ItemIds.Scope, AccessoryModels.Scope, ItemTags.Sight)
            .Worth(4, 1500, kg: 0.5f)
            .ScalesHost("ADSAimDistanceFactor", 0.5f)
            .ScalesHost("BulletDistance", 0.2f)
            .AddsToHost("CritRate", 0.08f),
        Fitted(ItemIds.TapedGrip, AccessoryModels.TapedGrip, ItemTags.Grip)
            .Worth(1, 90, kg: 0.15f)
            .ScalesHost("MaxScatter", -0.15f),
        Fitted(ItemIds.Foregrip, AccessoryModels.Foregrip, ItemTags.Grip)
            .Worth(3, 620, kg: 0.2f)
            .ScalesHost("MaxScatter", -0.3f)
            .ScalesHost("MaxScatterADS", -0.3f),
        Fitted(ItemIds.LaserSight, AccessoryModels.LaserSight, ItemTags.Grip, AddLaser)
            .Worth(3, 850, kg: 0.1f)
            .ScalesHost("DefaultScatter", -0.4f),
        Fitted(ItemIds.PaddedStock, AccessoryModels.PaddedStock, ItemTags.Stock)
            .Worth(2, 380, kg: 0.4f)
            .ScalesHost("DefaultScatter", -0.15f)
            .ScalesHost("MoveSpeedMultiplier", 0.04f),
        Fitted(ItemIds.ExtendedMag, AccessoryModels.ExtendedMag, ItemTags.Magazine)
            .Worth(2, 300, kg: 0.35f)
            .ScalesHost("Capacity", 0.5f)
            .ScalesHost("ReloadTime", 0.15f),
        Fitted(ItemIds.QuickMag, AccessoryModels.QuickMag, ItemTags.Magazine)
            .Worth(2, 340, kg: 0.25f)
            .ScalesHost("ReloadTime", -0.35f),
    ];

    /// <summary>
    /// Makes one mounted template per accessory type. The With callback captures it, so the items
    /// it sets up all refer to that template.
    /// </summary>
    private static ItemType Fitted(int id, ItemModel model, Tag kind, Func<Entity, AccessoryBase>? addBehaviour = null)
    {
        var mounted = Template.Of(
            "Mounted " + model.Name,
            root =>
            {
                root.AddModel(model.Mesh);
                // Without addBehaviour, or if it returned null, a plain AccessoryBase is added. A
                // callback must therefore add its own component to root and return it, as AddLaser
                // does.
                var accessory = addBehaviour?.Invoke(root) ?? root.Add(new AccessoryBase());
                // Has to be the same string that Guns.Gun uses as slot key and compares with mount
                // names.
                accessory.socketName = kind.name;
                return accessory;
            }
        );
        return new ItemType(id, model, ItemTags.Accessory, kind).With(item =>
            item.Entity.Add(new ItemSetting_Accessory { accessoryPfb = mounted })
        );
    }

    /// <summary>
    /// Returns the component it added, because Fitted still has to set socketName on it.
    /// </summary>
    private static Accessory_Lazer AddLaser(Entity root)
    {
        var beam = root.Child("Beam");
        beam.LocalPosition = new Vector3(0, -0.03f, 0.08f);
        return root.Add(
            new Accessory_Lazer
            {
                lineRenderer = beam.Add(new LineRenderer { Width = 0.02f, Color = Palette.Red.WithAlpha(0.6f) }),
                hitMarker = root.AddModel(AccessoryModels.LaserDot.Mesh).Entity,
            }
        );
    }
}
