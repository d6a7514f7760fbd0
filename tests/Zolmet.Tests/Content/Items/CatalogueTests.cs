/*
 * Reads the prototype behind each catalogued item type and asserts rules over the whole set, so a
 * new item is checked as soon as it is in the catalogue. Most tests go through Templates and use
 * Assert.All, which passes on an empty list; where a filter could leave nothing, a separate
 * assertion comes first. StatFaults compares a gun's stats with the keys that ItemAgent_Gun reads.
 * It serves both the test over the catalogue's guns and the one that builds two faulty guns to
 * prove that the comparison notices them.
 */
namespace Zolmet.Tests.Content.Items;

/// <summary>What must hold of every item template.</summary>
public sealed class CatalogueTests() : GameTests(new())
{
    /// <summary>
    /// Builds a new list on each read. It is a List because some tests call FindAll on it.
    /// </summary>
    private static List<Item> Templates => [.. ItemCatalogue.Types.Select(type => type.Template.Prototype)];

    /// <summary>
    /// Both sides are sorted and compared as sequences, so an id without a type, a type without an
    /// id and an id used twice all fail. Each public field of ItemIds must be an int constant, or
    /// reading its raw value throws.
    /// </summary>
    [Fact]
    public void Every_id_has_one_type() =>
        Assert.Equal(
            typeof(ItemIds).GetFields().Select(constant => (int)constant.GetRawConstantValue()!).Order(),
            Templates.Select(item => item.TypeID).Order()
        );

    [Fact]
    public void Every_template_passes_the_authoring_checks() =>
        Assert.All(
            Templates,
            item =>
            {
                var result = new ValidationResult();
                // The item's own entity is appended to its children, so validators on either are
                // run. They share one result, which gathers their findings for a single assertion.
                foreach (
                    var part in item
                        .Entity.Children.Append(item.Entity)
                        .SelectMany(entity => entity.GetAll<ISelfValidator>())
                )
                    part.Validate(result);

                Assert.Empty(result.Findings);
                Assert.Empty(item.GetAllChildren(excludeSelf: true));
                Assert.Equal(item.MaxDurability, item.Durability);
                // An item that both wears and can be used needs a Drug with both flags set; a
                // missing Drug fails the pattern as well.
                if (item is { UseDurability: true, UsageUtilities: not null })
                    Assert.True(
                        item.Entity.Get<Drug>() is { useDurability: true, canUsePart: true },
                        "It is never used up."
                    );
            }
        );

    [Fact]
    public void Every_text_that_an_item_shows_exists()
    {
        // These are keys that still have to be turned into text, unlike the finished lines
        // gathered below. A tag's description counts only when the tag shows it.
        var keys = Templates.SelectMany(item =>
            (IEnumerable<string>)
                [
                    item.DisplayNameRaw,
                    item.DescriptionRaw,
                    .. item.Tags.Select(tag => tag.displayNameKey),
                    .. item.Tags.Where(tag => tag.ShowDescription).Select(tag => tag.descriptionKey),
                    .. item.Stats?.Select(stat => stat.DisplayNameKey) ?? [],
                    .. item.Effects.Select(effect => effect.Description),
                ]
        );
        var lines = Templates.SelectMany(item =>
            (IEnumerable<string>)
                [
                    .. item
                        .Constants.Where(data => data.Display)
                        .Select(data => $"{data.DisplayName} {data.GetValueDisplayString()}"),
                    .. item.UsageUtilities?.behaviors.Select(usage => usage.DisplaySettings.Description) ?? [],
                ]
        );

        // An asterisk in the resulting text is taken as the sign of a missing entry, so no real
        // text may contain one.
        Assert.All(keys.Select(key => key.ToPlainText()).Concat(lines), text => Assert.DoesNotContain("*", text));
    }

    [Fact]
    public void Every_modifier_finds_its_stat_wherever_its_item_fits() =>
        Assert.All(
            Templates.Where(item => item.Modifiers is not null),
            item =>
            {
                var hosts = Templates.FindAll(host => host.Slots?.Any(slot => slot.CheckAbleToPlug(item)) ?? false);

                // Without this, a modifier item that fits no slot would pass, as the check below
                // would have no hosts to go through.
                Assert.NotEmpty(hosts);
                Assert.All(
                    hosts,
                    host => Assert.All(item.Modifiers!, modifier => Assert.NotNull(host.GetStat(modifier.Key)))
                );
            }
        );

    // A stat is found by its key alone, so a misspelt one would be read as nothing, or never read.
    [Fact]
    public void Every_gun_has_each_stat_that_a_gun_reads_and_no_other() =>
        Assert.Empty(Templates.Where(item => item.Entity.Get<ItemSetting_Gun>() is not null).SelectMany(StatFaults));

    [Fact]
    public void A_gun_stat_under_the_recipe_s_name_is_reported_and_so_is_a_gun_without_its_stats()
    {
        // A complete pistol with two extra stats. ShotsPerSecond is a property of GunStats but not
        // a stat key that a gun reads. The exact comparison below also proves that ApplyTo
        // supplies every key that is read, since a lacking one would add a line.
        var misnamed = Pistol(new ItemType(ItemIds.ScrapPistol, ModelOf(ItemIds.ScrapPistol), ItemTags.Gun))
            .Stat("Burst", 3)
            .Stat("ShotsPerSecond", 9);
        // Has the gun setting but is given no stats here, so the lacking side of the comparison is
        // exercised.
        var bare = new ItemType(ItemIds.Revolver, ModelOf(ItemIds.Revolver), ItemTags.Gun).With(item =>
            item.Entity.Add(new ItemSetting_Gun())
        );

        Assert.Equal(
            [
                "Item_ScrapPistol has Burst, which no gun reads.",
                "Item_ScrapPistol has ShotsPerSecond, which no gun reads.",
            ],
            StatFaults(misnamed.Template.Prototype)
        );
        Assert.Contains("Item_Revolver lacks ShootSpeed.", StatFaults(bare.Template.Prototype));
    }

    [Fact]
    public void Every_gun_sounds_a_report_of_its_own_type() =>
        Assert.All(
            Templates.Select(item => item.Entity.Get<ItemSetting_Gun>()).OfType<ItemSetting_Gun>(),
            gun => Assert.Contains(gun.soundKey, Sounds.SoundBankTests.GunTypes)
        );

    /// <summary>
    /// Lists unread keys first, then lacking ones, each group sorted so that the expected order in
    /// a test is stable. An empty result means that the two sets of keys match.
    /// </summary>
    private static IEnumerable<string> StatFaults(Item gun)
    {
        // A gun with no stat collection counts as having no keys, so each key that a gun reads is
        // reported as lacking.
        var keys = gun.Stats?.Select(stat => stat.Key).ToHashSet() ?? [];
        return
        [
            .. keys.Except(ItemAgent_Gun.OwnStatKeys)
                .Order()
                .Select(key => $"{gun.DisplayNameRaw} has {key}, which no gun reads."),
            .. ItemAgent_Gun.OwnStatKeys.Except(keys).Order().Select(key => $"{gun.DisplayNameRaw} lacks {key}."),
        ];
    }

    /// <summary>
    /// Borrows the model of a catalogued type for a test item; an id that is not in the catalogue
    /// throws.
    /// </summary>
    private static ItemModel ModelOf(int id) => ItemCatalogue.Types.First(type => type.Id == id).Model;

    private static ItemType Pistol(ItemType type) =>
        new GunStats
        {
            Caliber = Calibers.Small,
            Sound = "Pistol",
            Damage = 10,
            ShotsPerSecond = 3,
            Capacity = 8,
            ReloadSeconds = 1,
            Range = 15,
            Scatter = (4, 2, 10),
        }.ApplyTo(type);

    [Fact]
    public void Every_gun_has_common_bullets_of_which_one_stack_fills_an_extended_magazine() =>
        Assert.All(
            Templates.Select(item => item.Entity.Get<ItemSetting_Gun>()).OfType<ItemSetting_Gun>(),
            gun =>
            {
                var bullets = Templates.FindAll(item =>
                    item.Tags.Contains(ItemTags.Bullet) && item.Constants.GetString("Caliber") == gun.Caliber
                );

                // Also fails when no bullet has the gun's calibre, which the check below would let
                // through.
                Assert.Contains(bullets, bullet => bullet.Quality <= 1);
                // Holds for each matching bullet, not just the common ones. A capacity of 8 gives
                // 12, so the stack must hold at least 12; a capacity of 0 falls below the lower
                // bound.
                Assert.All(bullets, bullet => Assert.InRange(gun.Capacity * 1.5f, 1, bullet.MaxStackCount));
            }
        );
}
