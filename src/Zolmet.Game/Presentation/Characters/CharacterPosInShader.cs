namespace Zolmet.Game.Presentation.Characters;

/// <summary>Tells every shader where the player stands, so that the grass can give way.</summary>
public sealed class CharacterPosInShader : Component
{
    protected override void Update()
    {
        if (CharacterMainControl.Main.OrNone() is { } player)
            ShaderValues.Global.Set("CharacterPos", new Vector4(player.Entity.Position, 0));
    }
}
