/*
 * Sets tier flags once, at creation, by looking for known fragments in the names of the device
 * model and the graphics chip. WhenCreated judges the model and instancing support, then
 * ClassifyChip adds what the chip tells. Flags are only ever raised, so a later test cannot undo
 * an earlier one.
 */
namespace Zolmet.Game.Platform;

/// <summary>Sorts the device into performance tiers by the names of its model and its graphics chip.</summary>
/// <remarks>The tests are independent, so a device may land in several tiers or in none.</remarks>
public sealed class DeviceManager : Component
{
    private static readonly string[] FastModels =
    [
        "iPhone14",
        "iPhone13",
        "iPhone12",
        "iPhone11",
        "iPhone10",
        "iPad7",
        "iPad8",
    ];
    private static readonly string[] SlowModels = ["iPhone5", "iPhone4"];
    private static readonly string[] FastAdrenos = ["730", "680", "660", "650", "640", "630", "540", "530"];
    private static readonly string[] SlowAdrenos =
    [
        "506",
        "505",
        "504",
        "405",
        "320",
        "308",
        "306",
        "305",
        "304",
        "302",
        "205",
        "225",
        "203",
        "200",
    ];
    private static readonly string[] FastMalis = ["G610", "G710", "G78", "G77"];
    private static readonly string[] MiddlingMalis = ["G76", "G75", "G74", "G73", "G72", "G71", "G68", "G57"];

    public static DeviceManager? Instance { get; private set; }

    /// <summary>
    /// Readers must rank the tiers themselves: AutoQualitySettingsManager tests high end first,
    /// then this flag, then the middle tier.
    /// </summary>
    public bool isOldAndCheapDevice { get; private set; }
    public bool HighEndModels { get; private set; }
    public bool MidEndModels { get; private set; }

    protected override void WhenCreated()
    {
        Instance = this;
        var device = App.Device;
        HighEndModels |= FastModels.Any(device.Model.Contains);
        isOldAndCheapDevice |= SlowModels.Any(device.Model.Contains) || !device.SupportsInstancing;
        ClassifyChip(device.GraphicsChip, device.IsAndroid);
    }

    private void ClassifyChip(string chip, bool isAndroid)
    {
        // An Adreno found in neither list raises no flag here, unlike an unlisted Mali, which
        // counts as old.
        if (chip.Contains("Adreno"))
        {
            HighEndModels |= FastAdrenos.Any(chip.Contains);
            isOldAndCheapDevice |= SlowAdrenos.Any(chip.Contains);
        }
        if (chip.Contains("Mali"))
        {
            // The order matters: "G710" also contains the middling "G71", so testing the middling
            // list first would demote that chip.
            if (FastMalis.Any(chip.Contains))
                HighEndModels = true;
            else if (MiddlingMalis.Any(chip.Contains))
                MidEndModels = true;
            else
                isOldAndCheapDevice = true;
        }
        isOldAndCheapDevice |= isAndroid && chip.Contains("PowerVR");
        HighEndModels |= chip.Contains("Xclipse");
    }
}
