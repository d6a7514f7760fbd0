/*
 * Lays out the character's stats as two rows of three cards under the money and experience
 * displays. Group builds a card from a heading and a list of stat names with formats, and gives
 * each line its own component that is told which stat to show. No value is read here; this code
 * only decides the grouping, the order and the format.
 */
namespace Zolmet.Content.Screens.Items;

/// <summary>The character's level and stats.</summary>
internal static class StatsScreen
{
    /// <summary>
    /// Rounds to a whole number: 87.6 gives "88".
    /// </summary>
    private const string Whole = "{0:0}";
    /// <summary>
    /// At most one decimal, dropped when it is zero: 4.27 gives "4.3" and 4 gives "4".
    /// </summary>
    private const string Tenths = "{0:0.#}";
    /// <summary>
    /// The percent sign multiplies by 100, so the stat has to be a fraction: 1.25 gives "125%".
    /// </summary>
    private const string Percent = "{0:0%}";
    /// <summary>
    /// Separate patterns for positive, negative and zero: 0.15 gives "+15%", -0.2 gives "-20%" and
    /// 0 gives "0%". A value that rounds to zero, such as 0.004, takes the third pattern and shows
    /// no sign.
    /// </summary>
    private const string Bonus = "{0:+0%;-0%;0%}";

    public static void AddTo(Entity views)
    {
        var view = views.ViewFrame("Stats");
        var window = view.Columns.Column().Centered().Window("UI_Stats_Title", 1400, Icons.Chart);
        window.Extras.Money();
        window.Body.Experience();

        var upper = window.Body.Row(Theme.WideGap, tall: true);
        Group(
            upper,
            "UI_Stats_Body",
            Icons.Heart,
            ("MaxHealth", Whole),
            ("MaxEnergy", Whole),
            ("MaxWater", Whole),
            ("HealGain", Bonus),
            ("FoodGain", Bonus)
        );
        Group(
            upper,
            "UI_Stats_Movement",
            Icons.Dash,
            ("WalkSpeed", Tenths),
            ("RunSpeed", Tenths),
            ("Stamina", Whole),
            ("StaminaRecoverRate", Tenths),
            ("Moveability", Percent)
        );
        // The weight limit has its own format with one decimal, where the sheet of an item shows
        // up to two.
        Group(
            upper,
            "UI_Stats_Load",
            Icons.Weight,
            ("MaxWeight", "{0:0.#} kg"),
            ("InventoryCapacity", Whole),
            ("EnergyCost", Tenths),
            ("WaterCost", Tenths)
        );

        var lower = window.Body.Row(Theme.WideGap, tall: true);
        Group(
            lower,
            "UI_Stats_Weapons",
            Icons.Rifle,
            ("GunDamageMultiplier", Percent),
            ("GunCritRateGain", Bonus),
            ("GunCritDamageGain", Bonus),
            ("ReloadSpeedGain", Bonus),
            ("RecoilControl", Percent),
            ("MeleeDamageMultiplier", Percent)
        );
        Group(
            lower,
            "UI_Stats_Protection",
            Icons.Shield,
            ("HeadArmor", Tenths),
            ("BodyArmor", Tenths),
            ("WalkSoundRange", Tenths),
            ("RunSoundRange", Tenths)
        );
        // These are shown as plain factors without a sign, so 1 reads "100%" and 0.8 reads "80%".
        Group(
            lower,
            "UI_Stats_DamageTaken",
            Icons.Flame,
            ("ElementFactor_Physics", Percent),
            ("ElementFactor_Fire", Percent),
            ("ElementFactor_Poison", Percent),
            ("ElementFactor_Electricity", Percent),
            ("ElementFactor_Space", Percent)
        );

        view.Entity.Add(new PlayerStatsView { fadeGroup = view.Fade, exitButton = window.CloseButton });
    }

    /// <summary>
    /// The pairs appear in the order given. A stat's name is a plain string that the compiler
    /// cannot check, so a misspelt one still builds.
    /// </summary>
    private static void Group(Entity row, string key, Sprite icon, params (string Stat, string Format)[] stats)
    {
        // Each card takes a share of the row, so another group in the same row narrows the rest.
        var card = row.Card().Pad(Theme.Padding, Theme.WideGap).Share();
        var heading = card.Row(12);
        heading.Icon(icon, 28).Tinted(Theme.Accent);
        heading.Heading(key).Grow();
        card.Divider();
        foreach (var (stat, format) in stats)
        {
            var line = card.Row().Named(stat);
            // The name label is passed on without a text, so no key for it is needed here. It
            // grows, which pushes the figure to the right edge.
            line.Add(
                new MainCharacterStatValueDisplay
                {
                    statKey = stat,
                    format = format,
                    displayNameText = line.Text().Tinted(Theme.Muted).Grow(),
                    valueText = line.Figure(),
                }
            );
        }
    }
}
