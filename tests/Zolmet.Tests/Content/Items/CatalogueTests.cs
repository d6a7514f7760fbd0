namespace Zolmet.Tests.Content.Items;

/// <summary>What must hold of every item template.</summary>
public sealed class CatalogueTests() : GameTests(new())
{
    private static List<Item> Templates => [.. ItemCatalogue.Types.Select(type => type.Template.Prototype)];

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
                foreach (
                    var part in item
                        .Entity.Children.Append(item.Entity)
                        .SelectMany(entity => entity.GetAll<ISelfValidator>())
                )
                    part.Validate(result);

                Assert.Empty(result.Findings);
                Assert.Empty(item.GetAllChildren(excludeSelf: true));
                Assert.Equal(item.MaxDurability, item.Durability);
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

        Assert.All(keys.Select(key => key.ToPlainText()).Concat(lines), text => Assert.DoesNotContain("*", text));
    }

    [Fact]
    public void Every_modifier_finds_its_stat_wherever_its_item_fits() =>
        Assert.All(
            Templates.Where(item => item.Modifiers is not null),
            item =>
            {
                var hosts = Templates.FindAll(host => host.Slots?.Any(slot => slot.CheckAbleToPlug(item)) ?? false);

                Assert.NotEmpty(hosts);
                Assert.All(
                    hosts,
                    host => Assert.All(item.Modifiers!, modifier => Assert.NotNull(host.GetStat(modifier.Key)))
                );
            }
        );

    [Fact]
    public void Every_gun_has_common_bullets_of_which_one_stack_fills_an_extended_magazine() =>
        Assert.All(
            Templates.Select(item => item.Entity.Get<ItemSetting_Gun>()).OfType<ItemSetting_Gun>(),
            gun =>
            {
                var bullets = Templates.FindAll(item =>
                    item.Tags.Contains(ItemTags.Bullet) && item.Constants.GetString("Caliber") == gun.Caliber
                );

                Assert.Contains(bullets, bullet => bullet.Quality <= 1);
                Assert.All(bullets, bullet => Assert.InRange(gun.Capacity * 1.5f, 1, bullet.MaxStackCount));
            }
        );
}
