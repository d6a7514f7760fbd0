using System.Collections;
using System.Reflection;

namespace Zolmet.Tests.Content.Characters;

public sealed class EnemyStatsTests
{
    // A field that the stats leave out, or fill from the wrong property, would quietly keep the character's default.
    [Fact]
    public void Unset_stats_build_the_character_defaults_and_every_field_is_carried_over()
    {
        using var game = HeadlessGame.OnTestGround();
        var model = CharacterTemplates.PlayerModel;
        var plain = new CharacterRandomPreset { testCharacterModel = model };
        var built = new EnemyStats { testCharacterModel = model }.ToPreset();
        var fields = typeof(CharacterRandomPreset).GetFields(BindingFlags.Public | BindingFlags.Instance);

        // Every enemy drops the settings' loot box, so the stats leave the preset's own box out.
        foreach (var field in fields.Where(field => field.Name != nameof(CharacterRandomPreset.lootBoxPrefab)))
        {
            Assert.True(typeof(EnemyStats).GetProperty(field.Name) is not null, $"EnemyStats has no {field.Name}.");
            if (field.GetValue(plain) is not IEnumerable and not ItemFilter and not RandomContainer<int>)
                Assert.Equal(field.GetValue(plain), field.GetValue(built));
        }

        var distinct = new EnemyStats
        {
            testCharacterModel = model,
            health = 7,
            sightAngle = 33,
            elementFactor_Space = 0.25f,
            shootTimeSpaceRange = new(5, 6),
            buffResist = [Buff.BuffExclusiveTags.Pain],
        };
        var preset = distinct.ToPreset();
        Assert.Equal((7f, 33f, 0.25f), (preset.health, preset.sightAngle, preset.elementFactor_Space));
        Assert.Equal(new Vector2(5, 6), preset.shootTimeSpaceRange);
        preset.buffResist.Clear();
        Assert.Single(distinct.ToPreset().buffResist);
    }
}
