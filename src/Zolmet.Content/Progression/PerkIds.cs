/*
 * Names the perks for the tree plans and for whatever else must refer to one, such as a quest that
 * asks for a perk to be learnt. Each value equals its identifier and becomes the name of the
 * perk's entity, so renaming a constant changes that name and the text keys built from it.
 */
namespace Zolmet.Content.Progression;

/// <summary>The perks' object names, a tree to a paragraph, each tree's root first.</summary>
public static class PerkIds
{
    /// <summary>
    /// As an example, this perk's display name is the key "Perk_ThickFur", which needs a text of
    /// its own.
    /// </summary>
    public const string ThickFur = nameof(ThickFur);
    public const string StrongBack = nameof(StrongBack);
    public const string DeepLungs = nameof(DeepLungs);
    public const string LightFeet = nameof(LightFeet);
    public const string CheekPouches = nameof(CheekPouches);
    public const string SmallAppetite = nameof(SmallAppetite);
    public const string SecondWind = nameof(SecondWind);
    public const string OldLeather = nameof(OldLeather);

    public const string SteadyPaws = nameof(SteadyPaws);
    public const string QuickFingers = nameof(QuickFingers);
    public const string SharpEars = nameof(SharpEars);
    public const string HardRounds = nameof(HardRounds);
    public const string GlassEye = nameof(GlassEye);
    public const string WeakSpots = nameof(WeakSpots);
    public const string LongShot = nameof(LongShot);
    public const string Deadeye = nameof(Deadeye);

    public const string TidyShelves = nameof(TidyShelves);
    public const string EarlyRiser = nameof(EarlyRiser);
    public const string Rummager = nameof(Rummager);
    public const string DeepShelves = nameof(DeepShelves);
    public const string PackRat = nameof(PackRat);
    public const string BedsideManner = nameof(BedsideManner);
    public const string Hoarder = nameof(Hoarder);
    public const string FieldSurgeon = nameof(FieldSurgeon);
}
