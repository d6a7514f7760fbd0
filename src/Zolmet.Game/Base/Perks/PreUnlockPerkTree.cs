namespace Zolmet.Game.Base.Perks;

/// <summary>An author's mark on a perk tree, with no behaviour.</summary>
public sealed class PreUnlockPerkTree : Component;
