namespace Zolmet.Game.Control.Hud.Frame;

/// <summary>Trails the player's character each frame, as the main camera sees it.</summary>
public sealed class LittleMoveHUD : LaggingFollower
{
    public Camera? camera;
    public CharacterMainControl? character;

    protected override void LateUpdate()
    {
        character = character.OrNone() ?? CharacterMainControl.Main;
        camera = camera.OrNone() ?? Camera.Main;
        if (character is not null && camera is not null)
            Follow(character, camera);
    }
}
