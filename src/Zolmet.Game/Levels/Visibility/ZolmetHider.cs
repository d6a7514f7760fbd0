namespace Zolmet.Game.Levels.Visibility;

/// <summary>Shows a character once the fog of war reveals it. The fog never hides it again.</summary>
public sealed class ZolmetHider : FogHider
{
    public required CharacterMainControl character;

    protected override void OnReveal() => character.Show();

    protected override void OnHide() { }
}
