namespace Zolmet.Content.Controls;

/// <summary>All that stands between the player and a level: the input, the cameras and what helps to aim.</summary>
public sealed record PlayerRig(InputManager InputManager, GameCamera GameCamera)
{
    /// <summary>The camera comes first, so that what is placed on screen after it sees this frame's view.</summary>
    public static PlayerRig AddTo(Entity level)
    {
        var root = level.Child("PlayerRig");
        var camera = CameraRig.AddTo(root);
        var input = root.Child("Input").Add(new InputManager());
        var skillSticks = input.Entity.Add(new CharacterTouchInputControl { characterInputManager = input });
        var (touch, onScreenControls) = OnScreenControls.AddTo(root, skillSticks);
        input.Entity.Add(new RunInputOptions());
        input.Entity.Add(
            new DeviceBinder
            {
                reader = input.Entity.Add(new CharacterInputControl { inputManager = input }),
                touch = touch,
                skillSticks = skillSticks,
                onScreenControls = onScreenControls,
            }
        );

        PhotoMode.AddTo(root);
        SightRig.AddTo(root);
        GroundMarks.AddTo(root);
        return new PlayerRig(input, camera);
    }
}
