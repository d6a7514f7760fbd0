/*
 * Builds the authored content and searches it by reflection for unset fields, unknown scenes,
 * missing texts and entries left out of hand-kept lists. Some tests also read the projects' source
 * as plain text, to find text keys and component uses that the built objects do not reveal. The
 * checks gather their faults as strings and hand them to AssertNone, which reports them together.
 * HasText decides for all the text checks whether a key is known, and Declared compares static
 * fields with the lists.
 */
using System.IO;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zolmet.Tests.Content;

/// <summary>Builds everything that is authored and looks for what a compiler cannot see.</summary>
public sealed partial class ContentCheck() : GameTests(new())
{
    [Fact]
    public void Nothing_authored_dangles()
    {
        var nullability = new NullabilityInfoContext();
        List<string> faults = [];
        foreach (var (field, value, where) in new Authored().Fields)
        {
            // Only fields declared in a class and annotated as never null count. A struct can
            // exist with its fields at their defaults, so a null there is no fault.
            if (
                value is null
                && field.DeclaringType is { IsClass: true }
                && nullability.Create(field).ReadState == NullabilityState.NotNull
            )
                faults.Add($"{where} is not set.");
            // Null and empty strings stop here, so an empty scene name is not reported as unknown.
            if (value is not string { Length: > 0 } text)
                continue;
            // A negative build index means that the collection does not know the scene.
            if (field.IsDefined(typeof(SceneIDAttribute)) && SceneInfoCollection.GetBuildIndex(text) < 0)
                faults.Add($"{where} names the unknown scene {text}.");
        }

        AssertNone(faults);
    }

    [Fact]
    public void Every_label_has_its_text() =>
        AssertNone(
            new Authored()
                .Components.OfType<TextLocalizor>()
                .Select(label => label.Key)
                .Where(key => !string.IsNullOrEmpty(key) && !HasText(key))
        );

    /// <summary>
    /// Goes by member names: TextKeyName picks the candidates, IsShown drops texts that are never
    /// displayed, and StringOf reads the value. A value without any letter, such as "12", is not
    /// taken for a key.
    /// </summary>
    [Fact]
    public void Every_text_key_that_an_authored_object_holds_or_builds_has_its_text() =>
        AssertNone(
            from found in new Authored().Objects
            from member in found.Value.GetType().GetMembers(BindingFlags.Instance | BindingFlags.Public)
            where TextKeyName.IsMatch(member.Name) && IsShown(found.Value, member.Name)
            let key = StringOf(found.Value, member)
            where key is not null && key.Any(char.IsLetter) && !HasText(key)
            select $"{member.DeclaringType!.Name}.{member.Name} names the unknown text {key}."
        );

    // Without a name of its own, the prompt falls back to a built-in text that no table translates.
    // A pickup is named after the item that it is given.
    [Fact]
    public void Every_interactable_shows_a_name_of_its_own() =>
        AssertNone(
            from usable in new Authored().Components.OfType<InteractableBase>()
            where usable is not InteractablePickup
            where !usable.overrideInteractName || !HasText(usable._overrideInteractNameKey)
            select $"{usable.GetType().Name} on {usable.Entity.Name} has no name of its own."
        );

    [Fact]
    public void Every_text_that_the_source_asks_for_by_name_is_in_the_tables()
    {
        var keys = LiteralKey
            .Matches(SourceOf("Zolmet.Game", "Zolmet.Content"))
            .Select(key => key.Groups[1].Value)
            .ToList();

        // Guards the pattern itself: if it stopped matching the way the source is written, the
        // check below would pass on an empty list.
        Assert.NotEmpty(keys);
        AssertNone(keys.Where(key => !HasText(key)));
    }

    [Fact]
    public void Every_component_of_the_engine_and_the_game_is_used_or_known_to_have_no_place()
    {
        var source = SourceOf("Zolmet.Engine", "Zolmet.Game", "Zolmet.Content");
        // A type counts as used when an authored component is of that type or derives from it, so
        // a base class needs no placement of its own.
        var authored = new Authored().Components.Select(component => component.GetType()).ToHashSet();
        var unused = new[] { typeof(Component).Assembly, typeof(Item).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type =>
                type.IsAssignableTo(typeof(Component)) && !type.IsAbstract && !authored.Any(type.IsAssignableFrom)
            )
            .Select(type => type.Name)
            .Where(name => !Regex.IsMatch(source, $@"new {name}\b|GetOrAdd<{name}>"))
            .ToList();

        // The list of reasons is held to the facts from both sides. An unused component without a
        // reason fails, and so does a reason whose component has since been put to use.
        AssertNone(unused.Except(UnplacedComponents.Reasons.Keys).Select(name => $"{name} is used nowhere."));
        AssertNone(
            UnplacedComponents
                .Reasons.Keys.Except(unused)
                .Select(name => $"{name} is listed as unplaced but is in use.")
        );
    }

    // The enemy sweeps, the tour, the shops, the scene catalogue and the quest graph all go by these lists.
    [Fact]
    public void Every_declared_enemy_merchant_level_and_quest_is_in_its_list() =>
        AssertNone([
            .. Declared.Unlisted([typeof(Enemies)], Enemies.All),
            .. Declared.Unlisted(Declared.ContentTypes, Merchants.All),
            .. Declared.Unlisted(Declared.ContentTypes, GameScenes.Levels),
            .. Declared.Unlisted(Declared.ContentTypes, Campaign.Plans),
        ]);

    /// <summary>
    /// Tests the check itself on a small sample, once with a preset missing from the list and once
    /// with both present.
    /// </summary>
    [Fact]
    public void A_preset_left_out_of_its_list_is_reported()
    {
        Assert.Equal(
            ["TwoPresets.Forgotten is declared but left out of its list."],
            Declared.Unlisted([typeof(TwoPresets)], TwoPresets.All)
        );
        Assert.Empty(Declared.Unlisted([typeof(TwoPresets)], [TwoPresets.Listed, TwoPresets.Forgotten]));
    }

    /// <summary>
    /// Both presets are built alike, yet they must be told apart, because Unlisted compares by
    /// reference. All is a property typed as a list, so it is not taken for a declaration.
    /// </summary>
    private static class TwoPresets
    {
        public static readonly Asset<CharacterRandomPreset> Listed = Asset.Of(() => Dummies.Preset());
        public static readonly Asset<CharacterRandomPreset> Forgotten = Asset.Of(() => Dummies.Preset());

        public static IReadOnlyList<Asset<CharacterRandomPreset>> All => [Listed];
    }

    // Keys of saves, slots, sounds, options, events and stored values name no text.
    [GeneratedRegex(
        "(?<!^_?|[Ss]ave|[Ss]lot|[Ss]ound|[Ss]tat|option|event|Color|Opinion)[Kk]ey$|Text$|Raw$|^(displayName|description|notification)$"
    )]
    private static partial Regex TextKeyName { get; }

    /// <summary>
    /// Finds plain literals only. "Menu_Start".ToPlainText() yields Menu_Start, while an
    /// interpolated string, or a literal that follows a plus sign, is passed over because its full
    /// key is known only at run time.
    /// </summary>
    [GeneratedRegex(@"(?<![$+] ?)""([^""{}\s]+)""\.ToPlainText\(\)")]
    private static partial Regex LiteralKey { get; }

    /// <summary>False for a text that its owner never shows, and so need not have.</summary>
    private static bool IsShown(object owner, string member) =>
        (owner, member) switch
        {
            (Tag tag, nameof(Tag.descriptionKey)) => tag.ShowDescription,
            (Effect effect, nameof(Effect.description)) => effect.Display,
            (Item item, nameof(Item.DescriptionRaw)) => item.displayName.Length > 0,
            _ => true,
        };

    /// <summary>
    /// Fields are read whatever their name, properties only when they end in "key" or "Raw". Other
    /// properties and the methods that reflection also returns, getters among them, give null and
    /// are skipped by the caller.
    /// </summary>
    private static string? StringOf(object owner, MemberInfo member) =>
        member switch
        {
            FieldInfo field => field.GetValue(owner) as string,
            PropertyInfo property
                when member.Name.EndsWith("key", StringComparison.OrdinalIgnoreCase) || member.Name.EndsWith("Raw") =>
                property.GetValue(owner) as string,
            _ => null,
        };

    // The tables' own test holds every language to the same keys.
    private static bool HasText(string key) => LocalizationDatabase.Instance!.Fallback!.GetPlainText(key) is not null;

    /// <summary>
    /// Sorts and removes repeats, so that a fault shared by many objects shows once and the message
    /// is the same from run to run.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        var found = faults.Distinct().Order().ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    private static string SourceOf(params string[] projects)
    {
        // Climbs from the test binaries to the folder that holds the solution file, so the tests
        // must run from somewhere below it.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Zolmet.slnx")))
            root = root.Parent!;
        var files = projects.SelectMany(project =>
            Directory.EnumerateFiles(Path.Combine(root.FullName, "src", project), "*.cs", SearchOption.AllDirectories)
        );
        return string.Concat(files.Select(File.ReadAllText));
    }
}
