/*
 * Builds the player's camera out of entities and components beneath a given parent. AddTo makes
 * the arm, the virtual camera and the rendering camera first, because the GameCamera it returns
 * holds references to them, and AddShaker hangs the impulse sources on the same rig.
 */
namespace Zolmet.Content.Controls;

/// <summary>The camera that follows the player through a level, and the shakes that it feels.</summary>
internal static class CameraRig
{
    /// <summary>
    /// Shared by the virtual camera, the rendering camera and GameCamera's default, so that all
    /// three start out alike.
    /// </summary>
    private const float Lens = 20;

    public static GameCamera AddTo(Entity parent)
    {
        // The virtual camera hangs below the arm's pitch root, while the rendering camera is a
        // child of the parent, outside this rig.
        var rig = parent.Child("GameCamera");
        var pitchRoot = rig.Child("Arm");
        var follow = pitchRoot.Child("FollowCamera").Add(new VirtualCamera { FieldOfView = Lens });
        // The camera keeps only the focus on the character; how much blurs is for the place to say.
        follow.Entity.Add(new Volume { Priority = 10, Profile = new(new DepthOfField()) });
        var arm = rig.Add(
            new CameraArm
            {
                pitchRoot = pitchRoot,
                virtualCamera = follow,
                volumeInfluence = true,
            }
        );

        // The rendering camera's volume anchor and GameCamera must be given this same entity.
        var volumeProxy = parent.Child("VolumeProxy");
        var eye = parent
            .Child("MainCamera")
            .Add(
                new Camera
                {
                    FieldOfView = Lens,
                    CullingMask = ~LayerMask.Of(GameLayers.SpecialCamera),
                    VolumeAnchor = volumeProxy,
                }
            );
        AddShaker(rig);
        return rig.Add(
            new GameCamera
            {
                renderCamera = eye,
                mainVCam = follow,
                mianCameraArm = arm,
                brain = eye.Entity.Add(new CameraDirector()),
                defaultFOV = Lens,
                volumeProxy = volumeProxy,
                mainCamDepthPoint = parent.Child("DepthPoint"),
            }
        );
    }

    /// <summary>
    /// Each kind of shake has a source on its own child, so its length and strength can be tuned
    /// alone. The explosion sets no gain and keeps the default.
    /// </summary>
    private static void AddShaker(Entity rig) =>
        rig.Add(
            new CameraShaker
            {
                recoilSource = rig.Child("Recoil").Add(new ImpulseSource { Duration = 0.14f, Gain = 1.2f }),
                explosionSource = rig.Child("Explosion")
                    .Add(new ImpulseSource { Shape = ImpulseSource.Rumble, Duration = 0.5f }),
                meleeAttackSource = rig.Child("Melee").Add(new ImpulseSource { Duration = 0.2f, Gain = 1.5f }),
            }
        );
}
