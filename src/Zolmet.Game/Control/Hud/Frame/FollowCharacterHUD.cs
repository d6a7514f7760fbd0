namespace Zolmet.Game.Control.Hud.Frame;

/// <summary>Trails the game camera's character whenever that camera moves, and is active only while the character is.</summary>
public sealed class FollowCharacterHUD : LaggingFollower
{
    protected override void WhenCreated() => GameCamera.OnCameraPosUpdate += UpdatePos;

    protected override void WhenDestroyed() => GameCamera.OnCameraPosUpdate -= UpdatePos;

    private void UpdatePos(GameCamera gameCamera, CharacterMainControl target)
    {
        Follow(target, gameCamera.renderCamera);
        if (Entity.IsActive != target.Entity.IsActive)
            Entity.SetActive(target.Entity.IsActive);
    }
}
