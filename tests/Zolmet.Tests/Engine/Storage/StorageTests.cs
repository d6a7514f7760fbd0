/*
 * Checks saved values from several sides: what a record keeps on a round trip, how damaged data is
 * detected, how the disk file system behaves and how preferences cope with trouble. Most tests use
 * the in-memory files of the engine, whose bytes they can read, replace or lock. The disk test
 * mounts a real temporary folder instead and deletes it afterwards.
 */
using System.IO;
using System.Text.Json;

namespace Zolmet.Tests.Engine.Storage;

public sealed class StorageTests : EngineTests<HeadlessEngine>
{
    [Fact]
    public void A_record_survives_a_file_by_its_fields()
    {
        // These values are awkward for JSON: NaN and infinity have no number form there, the key
        // is an unsigned integer, and the text holds quotes and a line break.
        var record = new Record(secret: float.NaN)
        {
            Spot = new Spot(new Vector3(1, float.NegativeInfinity, 3), long.MinValue),
            Maybe = new Spot(Vector3.One, 1),
            Blobs = new() { [uint.MaxValue] = [0, 255] },
            Text = "“引号\" and\nlines",
            Cache = "stale",
        };
        record.Changed += () => { };
        var image = new KeyValueImage();
        image.Set("odd \"key\"\n", record);
        // Changing the array after Set but before Write must not reach the file: the image holds
        // the value as it was when set.
        record.Blobs[uint.MaxValue][0] = 9;
        image.Write("a.sav");

        var copy = KeyValueImage.Read("a.sav")!.Get<Record>("odd \"key\"\n")!;

        // Comparing NaN works here because Equals treats two NaN values as equal, unlike the ==
        // operator.
        Assert.Equal(
            (float.NaN, record.Spot, record.Maybe, record.Text),
            (copy.Secret, copy.Spot, copy.Maybe, copy.Text)
        );
        Assert.Equal([0, 255], copy.Blobs[uint.MaxValue]);
        Assert.Null(copy.Cache);
        Assert.False(copy.HasListeners);
    }

    [Fact]
    public void A_value_of_another_type_fails_alone()
    {
        var image = new KeyValueImage();
        image.Set("text", "seven");
        image.Set("number", 7);

        // The type is checked when a value is read, so the bad read throws without spoiling its
        // neighbours.
        Assert.Throws<JsonException>(() => image.Get<int>("text"));
        Assert.Equal((7, 3), (image.Get<int>("number"), image.Get("missing", 3)));
    }

    [Fact]
    public void Every_cut_and_every_changed_byte_reads_as_damage()
    {
        new KeyValueFile("a.sav").Set("money", 12345);
        var whole = engine.Files["a.sav"];

        // Starts with an empty file, then tries each shorter length and flips the lowest bit of
        // each byte in turn. Both copies are built from whole, which stays intact.
        for (var i = 0; i < whole.Length; i++)
        {
            engine.Files["a.sav"] = whole[..i];
            Assert.Throws<DamagedFileException>(() => KeyValueImage.Read("a.sav"));
            engine.Files["a.sav"] = [.. whole[..i], (byte)(whole[i] ^ 1), .. whole[(i + 1)..]];
            Assert.Throws<DamagedFileException>(() => KeyValueImage.Read("a.sav"));
        }
    }

    [Fact]
    public void The_disk_makes_its_folders_replaces_files_and_reports_trouble_as_io_errors()
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            DataFolder.Mount(new DiskFileSystem(Path.Combine(root.FullName, "new")));
            // Nothing exists yet, not even the mounted folder, so reading gives null and deleting
            // does nothing.
            Assert.Null(DataFolder.Read("deep/a"));
            DataFolder.Delete("deep/a");

            DataFolder.Write("deep/a", [1, 2, 3]);
            DataFolder.Write("deep/a", [4]);

            Assert.Equal([4], DataFolder.Read("deep/a"));
            // A single file must remain after two writes, so no temporary or backup copy may be
            // left behind.
            Assert.Single(root.GetFiles("*", SearchOption.AllDirectories));
            // A folder stands at this path; the failure must surface as an IOException or a type
            // derived from it.
            Assert.ThrowsAny<IOException>(() => DataFolder.Read("deep"));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void Preferences_work_on_when_their_file_is_damaged_and_then_locked()
    {
        // An empty file counts as damaged, and the preferences answer with the fallback instead of
        // throwing.
        engine.Files["Preferences.json"] = [];
        Assert.Equal(4, Preferences.Get("slot", 4));

        engine.Files.Locked.Add("Preferences.json");
        Preferences.Set("slot", 2);

        // The new value is readable although the file is locked. Asking for the number as text
        // gives the fallback, whereas KeyValueImage throws on a mismatched type.
        Assert.Equal((2, "none"), (Preferences.Get("slot", 4), Preferences.Get("slot", "none")));
    }

    private readonly record struct Spot(Vector3 Position, long Ticks);

    /// <summary>
    /// Has no parameterless constructor and mixes fields, init-only properties and a captured
    /// constructor parameter, so restoring it cannot rely on public setters. The event and the
    /// marked field must come back empty.
    /// </summary>
    private sealed class Record(float secret)
    {
        public required Dictionary<uint, byte[]> Blobs;
        public Spot? Maybe;

        [NotSaved]
        public string? Cache;

        public event Action? Changed;

        public Spot Spot { get; init; }
        public required string Text { get; init; }
        public float Secret => secret;
        public bool HasListeners => Changed is not null;
    }
}
