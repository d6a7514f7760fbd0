using static Zolmet.Engine.Graphs.Behaviours.Behave;
using Marks = Zolmet.Content.Maps.Trail.FirstSteps.Marks;

namespace Zolmet.Content.Maps.Trail;

/// <summary>The two shots with which a new game opens: the valley as it was left, and the player's camp in it.</summary>
internal static class OpeningScene
{
    private const float ShotSeconds = 5;
    private const float BarHeight = 140;

    /// <summary>How long the loader keeps a level dark after it is up.</summary>
    private const float FadeInSeconds = 1.5f;

    public static CutScene AddTo(LevelParts level)
    {
        var root = level.Root.Child("Opening");
        var frame = root.Child("Frame").AsCanvas(CanvasOrder.Overlays);
        frame.Swatch(Color.Black).Dock(Align.Top, BarHeight);
        var foot = frame.Swatch(Color.Black).Dock(Align.Bottom, BarHeight);
        var isSkipped = false;
        // Low in the foot's bar: a click meant for it that comes as the opening ends lands on the world, where the
        // top bar would hand it to the screens' buttons of the HUD, which stand there.
        frame
            .Button("Opening_Skip")
            .Small()
            .Width(160)
            .Pin(Align.BottomRight, -Theme.ScreenMargin, 50)
            .OnClick(() => isSkipped = true);

        var valley = Shot(
            root,
            foot,
            "Valley",
            Marks.Bridge + new Vector3(-4, 0, 7),
            from: new(20, 14, -21),
            to: new(11, 12, -23)
        );
        var camp = Shot(
            root,
            foot,
            "Camp",
            Marks.Camp + new Vector3(-0.6f, 0.5f, 1.2f),
            from: new(6, 9, -11),
            to: new(4.5f, 5, -7),
            blendTime: 1
        );

        var hud = level.Hud.Require<HUDManager>();
        var end = new MachineState(new AT_SetVirtualCamera(), Do(hud.Refresh));

        // A dip to black is a state of its own, so that skipping cannot leave it half done.
        var second = new MachineState(Delay(ShotSeconds)).When(Is(IsOver), end).Then(end);
        var dip = new MachineState(
            new AT_SetBlackScreen { show = true },
            Cut(camp),
            new AT_SetBlackScreen { show = false }
        ).Then(second);
        var first = new MachineState(Delay(FadeInSeconds + ShotSeconds)).When(Is(IsOver), end).Then(dip);
        var start = new MachineState(
            Until(Is(() => LevelManager.LevelInited)),
            Do(() => InputManager.DisableInput(root)),
            Do(hud.fadeGroup.Hide),
            Cut(valley)
        ).Then(first);

        bool IsOver() => isSkipped || View.ActiveView is not null || SceneLoader.IsSceneLoading;

        return root.Add(
            new CutScene { id = "Opening", fsmOwner = root.Add(new StateMachineRunner { FirstState = start }) }
        );
    }

    private static AT_SetVirtualCamera Cut(VirtualCamera to) => new() { target = to };

    /// <summary>A camera that, once live, drifts between two offsets from what it looks at, over its line of text.</summary>
    private static VirtualCamera Shot(
        Entity root,
        Image foot,
        string name,
        Vector3 subject,
        Vector3 from,
        Vector3 to,
        float blendTime = 0
    )
    {
        var camera = root.Child(name).Inactive();
        var move = new CameraMove(camera, subject + from, subject + to, subject);
        var caption = foot.Heading($"Opening_{name}").Pin(Align.Center).Inactive();
        var drift = camera.Add(
            new TimelinePlayer
            {
                Timeline = new Timeline().Over(0, ShotSeconds + 3, move.Apply, Curve.OutQuad),
                PlaysWhenEnabled = true,
            }
        );
        var cues = root.Add(new TimelineEvents { timelinePlayer = drift });
        cues.onPlayed += () => caption.Entity.SetActive(true);
        cues.onStopped += () => caption.Entity.SetActive(false);
        move.Apply(0);
        return camera.Add(new VirtualCamera { FieldOfView = 30, BlendTime = blendTime });
    }
}
