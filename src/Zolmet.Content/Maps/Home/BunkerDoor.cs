/*
 * Assembles a sliding door at the root: a frame, two animated leaves, a visual with its speech
 * lines and a round trigger. When the main character enters or leaves the trigger, its events call
 * OnEnter and OnExit on the visual, which holds the animator that AddLeaves made; the animator
 * opens and shuts the leaves by its InRange flag.
 */
namespace Zolmet.Content.Maps.Home;

/// <summary>The door to the tunnels that the player comes home by. It slides open for them, and has opinions.</summary>
internal static class BunkerDoor
{
    /// <summary>
    /// Each leaf's distance from the middle when shut, and also how far it slides: the left one
    /// goes from x -0.54 to -1.08.
    /// </summary>
    private const float HalfLeaf = 0.54f;

    public static void Build(Entity root)
    {
        root.AddScenery(PumpHouseModels.DoorFrame).Entity.Footprint(3.3f, 0.8f);
        var door = root.Add(
            new BunkerDoorVisual
            {
                welcomeText = "Burrow_Door_Welcome",
                leaveText = "Burrow_Door_Leave",
                textBubblePoint = root.Child("Voice", new Vector3(0, 2, 0.6f)),
                animator = AddLeaves(root),
                inRange = false,
            }
        );
        var mat = root.Child("Doormat");
        mat.Add(new SphereCollider { Radius = 2.4f, IsTrigger = true });
        var trigger = mat.Add(new OnTriggerEnterEvent { onlyMainCharacter = true });
        trigger.DoOnTriggerEnter += door.OnEnter;
        trigger.DoOnTriggerExit += door.OnExit;
    }

    private static Animator AddLeaves(Entity root)
    {
        var animator = root.Add(new Animator());
        var left = animator.AddJoint(root.AddModel(PumpHouseModels.DoorLeaf, new(-HalfLeaf, 0, 0.05f)).Entity);
        var right = animator.AddJoint(root.AddModel(PumpHouseModels.DoorLeaf, new(HalfLeaf, 0, 0.05f)).Entity);
        var layer = animator.AddLayer();
        var shut = layer.Loop("Shut");
        var open = layer.Loop(
            "Open",
            pose: pose =>
            {
                pose.Move(left, x: -HalfLeaf);
                pose.Move(right, x: HalfLeaf);
            }
        );
        shut.When(a => a.GetBool("InRange"), open, fade: 0.5f);
        open.When(a => !a.GetBool("InRange"), shut, fade: 0.5f);
        return animator;
    }
}
