namespace Zolmet.Content.Items;

/// <summary>What a gun and its bullets must agree on. Each is also the text key of its name.</summary>
public static class Calibers
{
    public const string Small = "Caliber_Small";
    public const string Rifle = "Caliber_Rifle";
    public const string Shell = "Caliber_Shell";
    public const string Long = "Caliber_Long";
}
