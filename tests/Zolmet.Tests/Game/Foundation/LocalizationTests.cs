/*
 * Checks the path from table text to what is shown on screen: reading and writing CSV, choosing a
 * language, looking keys up, and updating labels and pictures. The constructor registers a small
 * database with Chinese at index 0 and English at index 1, and every lookup in the tests draws on
 * it. The remembered language lives in the preferences, so a test that needs a particular one sets
 * it before its first lookup.
 */
namespace Zolmet.Tests.Game.Foundation;

public sealed class LocalizationTests : EngineTests<HeadlessEngine>
{
    /// <summary>
    /// The tables hold one trap each: a blank line before the Chinese header row, an empty Chinese
    /// text for Sell, and two English tables that both define Buy, where the later one wins.
    /// </summary>
    public LocalizationTests() =>
        Resources.Register(
            LocalizationDatabase.ResourceName,
            () =>
                new LocalizationDatabase
                {
                    entries =
                    [
                        Language(LanguageCode.ChineseSimplified, "\nHeader,row\nBuy,购买\nSell,\n"),
                        Language(
                            LanguageCode.English,
                            "key,text\nBuy,Old\nSell,Sell it\n已满,Full",
                            "key,text\nBuy,Buy it"
                        ),
                    ],
                }
        );

    /// <summary>
    /// Quotes only guard commas, and a doubled quote is not an escaped one: both marks vanish and
    /// the comma in "hi, you" splits the cell. An unclosed quote does not stop the line feed from
    /// ending the row but still guards the comma in the next, so b,c stays one cell. Blank lines
    /// give no row.
    /// </summary>
    [Theory]
    [InlineData("a, \" b, c \" ,d", "a|b, c|d")]
    [InlineData("a,,\r\n\r\nb", "a|/b")]
    [InlineData("a,one\\ntwo \\\"x\\\" \\\\", "a|one\ntwo \"x\" \\")]
    [InlineData("a,\"say \"\"hi, you\"", "a|say hi|you")]
    [InlineData("a,\"open\nb,c", "a|open/b,c")]
    public void Tables_are_read_in_our_dialect(string text, string expected) =>
        Assert.Equal(expected, string.Join('/', CsvText.Read(text).Select(row => string.Join('|', row))));

    [Fact]
    public void The_writer_protects_commas_and_line_feeds()
    {
        CsvText.Save(
            "out/a.csv",
            [
                ["a", "b, c"],
                [],
                ["d", "e\nf"],
            ]
        );
        // The file opens with a byte order mark, the empty row is left out, and a line feed inside
        // a cell becomes a backslash and an n, so that each row stays on one line.
        Assert.Equal("\uFEFFa,\"b, c\"\nd,e\\nf\n"u8.ToArray(), engine.Files["out/a.csv"]);
    }

    /// <summary>
    /// Keys are trimmed before the lookup. Sell is empty in Chinese and so comes from English,
    /// while Header is only the skipped first row and therefore comes back as a missing key between
    /// asterisks.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.English, " Buy ", "Buy it")]
    [InlineData(LanguageCode.ChineseSimplified, "Buy", "购买")]
    [InlineData(LanguageCode.ChineseSimplified, "Sell", "Sell it")]
    [InlineData(LanguageCode.ChineseSimplified, "Header", "*Header*")]
    [InlineData(LanguageCode.English, "", "")]
    public void The_first_lookup_takes_the_remembered_language_and_falls_back_to_english(
        LanguageCode language,
        string key,
        string text
    )
    {
        Preferences.Set("language", (int)language);
        Assert.Equal(text, key.ToPlainText());
    }

    [Fact]
    public void A_literal_is_translated_when_a_table_has_it() =>
        Assert.Equal(("Full", "未知"), ("已满".ToPlainTextOrSelf(), "未知".ToPlainTextOrSelf()));

    [Fact]
    public void An_unconfigured_language_is_remembered_and_announced_while_english_stands_in()
    {
        List<LanguageCode> announced = [];
        LocalizationManager.OnSetLanguage += announced.Add;

        LocalizationManager.SetLanguage(LanguageCode.Korean);
        // Only indexes 0 and 1 exist, so this call logs an error and must leave both the
        // remembered language and the announcements alone.
        LocalizationManager.SetLanguage(index: 2);

        Assert.Equal([LanguageCode.Korean], announced);
        // The preference keeps Korean as 23 although the database has no Korean, and lookups run
        // on English meanwhile.
        Assert.Equal((LanguageCode.English, 23), (LocalizationManager.CurrentLanguage, Preferences.Get("language", 0)));
        Assert.Equal("Korean?", LocalizationManager.GetDisplayName(LanguageCode.Korean));
        engine.Logged.ExpectError("语言编号出界2");
    }

    [Theory]
    [InlineData("zh_CN.UTF-8", LanguageCode.ChineseSimplified)]
    [InlineData("zh-Hant", LanguageCode.ChineseTraditional)]
    [InlineData("vi", LanguageCode.Vietnamese)]
    [InlineData("C.UTF-8", LanguageCode.Unknown)]
    public void Locales_map_to_languages(string locale, LanguageCode language) =>
        Assert.Equal(language, DeviceLanguage.FromLocale(locale));

    [Fact]
    public void Labels_and_pictures_follow_the_language_even_while_hidden()
    {
        Sprite plain = Sprite.Icon("Plain"),
            chinese = Sprite.Icon("Chinese");
        List<LanguageSpritePair> pictures =
        [
            new(LanguageCode.French, plain),
            new(LanguageCode.ChineseSimplified, chinese),
        ];
        var sign = Entity.Create("Sign");
        var label = sign.Add(new Label { Text = "Buy" });
        var image = sign.Child("Image").Add(new Image());
        var poster = sign.Child("Poster").Add(new WorldSprite());
        sign.Add(new TextLocalizor());
        image.Entity.Add(new ImageLocalizor { entries = pictures });
        poster.Entity.Add(new SpriteRendererLocalizor { entries = pictures });
        engine.Step();
        // English has no picture in the list, so the first pair stands in for it.
        Assert.Equal(("Buy it", plain, plain), (label.Text, image.Sprite, poster.Sprite));

        sign.SetActive(false);
        // No step follows this call, so the hidden components must react to the announcement
        // itself and not to a later frame.
        LocalizationManager.SetLanguage(index: 0);

        Assert.Equal(("购买", chinese, chinese), (label.Text, image.Sprite, poster.Sprite));
    }

    /// <summary>
    /// Each string becomes a table of its own, in the order given, which decides which duplicate
    /// key wins.
    /// </summary>
    private static LanguageSettings Language(LanguageCode code, params string[] tables) =>
        new()
        {
            language = code,
            displayName = code.ToString(),
            assets = [.. tables.Select(text => new TextTable("Table", text))],
        };
}
