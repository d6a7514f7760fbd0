/*
 * Pins down small value types and helpers: hashes, tags, custom data, text formatting, aiming,
 * workbook previews and random picks. Most tests compare with exact bytes, text or numbers, since
 * saved data and other readers depend on those forms. The random tests use enough draws that
 * chance alone hardly ever fails them.
 */
using System.IO;
using MiniExcelLibs;

namespace Zolmet.Tests.Game.Foundation;

public sealed class ValueTests : EngineTests<HeadlessEngine>
{
    /// <summary>
    /// Hashing stops at the first zero character, so the text after it makes no difference.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    [InlineData("abc\0def", 1099313834)]
    public void Name_hashes_are_stable(string name, int hash) => Assert.Equal(hash, NameHash.Of(name));

    [Fact]
    public void Tags_are_the_same_when_their_names_are()
    {
        Tag gun = new() { name = "Gun" },
            twin = new() { name = "Gun" },
            food = new() { name = "Food" };
        TagCollection tags = [gun, twin];

        Assert.Single(tags);
        // The first list holds tags that must all be present and the second those of which none
        // may be. Null entries are ignored in both, and names are compared with case.
        Assert.True(tags.Check([twin, null], [food, null]));
        Assert.False(tags.Check([gun, food], []));
        Assert.False(tags.Check([], [twin]));
        Assert.False(tags.Contains("gun"));
    }

    [Fact]
    public void Custom_data_has_fixed_encodings_that_survive_a_save()
    {
        CustomDataCollection values = [new("F", 1f) { Display = true }, new("I", -1), new("B", true), new("S", "é")];

        var copy = RecordJson.FromText<CustomDataCollection>(RecordJson.ToText(values))!;

        // Numbers are stored with the lowest byte first, so 1f, which is 3F800000, reads 0000803F.
        // A boolean takes one byte and text is UTF-8.
        Assert.Equal(
            ["0000803F", "FFFFFFFF", "01", "C3A9"],
            copy.Select(entry => Convert.ToHexString(entry.GetRawCopied()))
        );
        Assert.Equal(
            (1f, -1, true, "é"),
            (copy.GetFloat("F"), copy.GetInt("I"), copy.GetBool("B"), copy.GetString("S"))
        );
        Assert.True(copy.GetEntry("F")!.Display);
    }

    [Fact]
    public void Custom_data_keeps_its_type_and_announces_only_real_writes()
    {
        var value = new CustomData("Wear", 1f);
        var copy = new CustomData(value);
        List<float> seen = [];
        value.OnSetData += data => seen.Add(data.GetFloat());

        // The entry holds a float, so this write is ignored and not announced. The two raw bytes
        // further down are accepted, but they are too short for a float and read as 0.
        value.SetInt(5);
        value.SetFloat(2);
        value.SetRaw([1, 2]);

        Assert.Equal([2f, 0f], seen);
        Assert.Equal((1f, 0), (copy.GetFloat(), copy.GetInt()));
    }

    [Fact]
    public void A_collection_finds_the_last_of_a_key_and_creates_entries_only_by_name()
    {
        CustomDataCollection values = [new("A", 1), new("A", 2), new("   ", 3)];
        // Of two entries with the same key the later one answers. A blank key is never found, so
        // the default 9 comes back.
        Assert.Equal((2, 9), (values.GetInt("A"), values.GetInt("   ", 9)));

        values.Set("B", 0.5f);
        // A hash cannot be turned back into a name, so a missing entry is reported and not
        // created. Only B joins the three entries above.
        values.Set(5, 0.5f);
        values.Set("C", 0.5f, createNewIfNotExist: false);

        Assert.Equal((4, 0.5f), (values.Count, values.GetFloat("B")));
        engine.Logged.ExpectError("Data with hash 5 not found");
        engine.Logged.ExpectError("Data with key C doesn't exist.");
    }

    /// <summary>
    /// Unknown names, null values and unclosed braces stay as written, and names are
    /// case-sensitive. Since placeholders are replaced one after another in the whole text,
    /// {nested} first becomes {a}, which the next replacement fills as well, giving 11.
    /// </summary>
    [Theory]
    [InlineData("{a}{b} {a}", "12.5 1")]
    [InlineData("{A} {none} {} {a", "{A} {none} {} {a")]
    [InlineData("{x{a}", "{x{a}")]
    [InlineData("{nested}{a}", "11")]
    public void Named_placeholders_are_filled_in_order(string format, string text) =>
        Assert.Equal(
            text,
            format.Format(
                new
                {
                    a = 1,
                    b = 2.5f,
                    none = (string?)null,
                    nested = "{a}",
                }
            )
        );

    [Fact]
    public void The_placeholder_scan_stops_at_its_limits()
    {
        // One text yields at most 64 placeholders. A name may have 63 characters, and a longer one
        // ends the scan, so even the {a} behind it is not found.
        Assert.Equal(64, string.Concat(Enumerable.Repeat("{a}", 65)).GetPlaceHolders().Length);
        Assert.Equal(2, $"{{{new string('x', 63)}}}{{a}}".GetPlaceHolders().Length);
        Assert.Empty($"{{{new string('x', 64)}}}{{a}}".GetPlaceHolders());
    }

    [Fact]
    public void Small_values_print_as_their_readers_expect()
    {
        // Half of 255 is 127.5, which is cut to 127, or 7F.
        Assert.Equal("FF7F00FF", new Color(1, 0.5f, 0, 1).ToHexString());
        // A null value prints as an empty text, and the last key is dropped because no value
        // follows it.
        Assert.Equal("""{"id":"a\"b","none":""}""", StrJson.Create("id", "a\"b", "none", null, "odd").ToString());
        Assert.Equal("b a", "{1} {0}".Format(["a", "b"]));
        Assert.Equal(0xE40C292C, (uint)XlsxObject.ComputeHash("a"u8.ToArray()));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(0, -4)]
    [InlineData(-2, 5)]
    public void A_bullet_aimed_at_the_lead_point_arrives_with_the_target(float x, float z)
    {
        Vector3 target = new(0, 0, 20),
            velocity = new(x, 0, z);

        var point = GameMaths.CalculateSniperTargetPoint(Vector3.Zero, target, 10, velocity);

        // The bullet flies at 10 from the origin, so its flight time is the point's length divided
        // by 10. With the target closing in at 4, 20 - 4t = 10t gives t of about 1.43 and a point
        // about 14.3 away, where the target is at that moment.
        Assert.Equal(0, Vector3.Distance(point, target + velocity * (point.Length() / 10)), 0.001f);
    }

    [Theory]
    [InlineData(11, "_\n")]
    [InlineData(12, "_\n...\n")]
    public void A_workbook_previews_its_first_ten_rows(int rows, string ending)
    {
        using var stream = new MemoryStream();
        // Without a header row each record is a data row, so the line count equals the number of
        // records.
        stream.SaveAs(Enumerable.Range(1, rows).Select(row => new { Name = "row", Number = row }), printHeader: false);
        var asset = new XlsxObject();
        Assert.Equal("ERROR: Cannot Read Workbook", asset.Preview());

        asset.Load(stream.ToArray());

        Assert.StartsWith($"Line Count: {rows}\n\nContent:\n row\t\t| 1\t\t|\n_\n", asset.Preview());
        Assert.EndsWith(" 10\t\t|\n" + ending, asset.Preview());
    }

    [Fact]
    public void Weighted_picks_follow_their_weights()
    {
        var table = new RandomContainer<char>(('a', 1), ('b', 0), ('c', 3));
        // The percentages are filled in only by this call. The weights add up to 4, giving 25, 0
        // and 75 percent.
        table.RefreshPercent();

        var picks = table.GetRandomMultiple(4000);

        Assert.DoesNotContain('b', picks);
        // About 1000 are expected with a standard deviation near 27, so the range allows more than
        // three deviations either way.
        Assert.InRange(picks.Count(pick => pick == 'a'), 900, 1100);
        // Without repeats the picks end when the three entries run out, and by then even b with
        // its zero weight is taken.
        Assert.Equal("abc", string.Concat(table.GetRandomMultiple(5, repeatable: false).Order()));
        Assert.Equal(["25.00%", "0.000%", "75.00%"], table.entries.Select(entry => entry.percent));
        // When all weights are zero the first entry is returned.
        Assert.Equal('a', new RandomContainer<char>(('a', 0), ('b', 0)).GetRandom());
    }

    [Fact]
    public void Shuffles_reach_every_order_and_subsets_repeat_nothing()
    {
        HashSet<string> orders = [];
        for (var i = 0; i < 100; i++)
        {
            List<int> list = [1, 2, 3];
            Assert.Equal(2, list.GetRandomSubSet(2)!.Distinct().Count());
            list.RandomizeOrder();
            orders.Add(string.Concat(list));
        }
        // Three items have six orders. With a fair shuffle, 100 rounds miss one of them less than
        // once in ten million runs.
        Assert.Equal(6, orders.Count);
    }
}
