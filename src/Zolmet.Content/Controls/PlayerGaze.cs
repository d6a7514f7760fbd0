namespace Zolmet.Content.Controls;

/// <summary>Keeps its entity on the player's character and turns it smoothly after the aim.</summary>
public sealed class PlayerGaze : Component
{
    private const float TurnRate = 14;

    protected override void LateUpdate()
    {
        if (CharacterMainControl.Main is not { } character)
            return;
        var aim = Quaternion.LookAlong(character.CurrentAimDirection);
        var turned = Quaternion.Slerp(Entity.Rotation, aim, Scalar.Clamp01(TurnRate * Time.Delta));
        Entity.SetPose(character.Entity.Position, turned);
    }
}
