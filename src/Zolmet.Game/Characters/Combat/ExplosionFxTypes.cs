namespace Zolmet.Game.Characters.Combat;

/// <summary>The look of an explosion. The level shows the first two; for the others the caller brings its own.</summary>
public enum ExplosionFxTypes
{
    normal,
    flash,
    fire,
    ice,
    custom,
}
