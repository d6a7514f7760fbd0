/*
 * Gives each template a function that fills the root entity it is handed. The typed templates also
 * get back the component they are typed by, while the marker is a model alone. The exit wires its
 * own countdown events as it is built. Remains and tunnels go through Usables.AddUse, which adds
 * the trigger, places the marker and puts the interactable on the entity.
 */
namespace Zolmet.Content.Maps.Kit.Fixtures;

/// <summary>The templates that the rules put into any level: exits, markers, bodies, tombs and tunnels.</summary>
public static class LevelProps
{
    /// <summary>
    /// Shared by the ring, the glow and the trigger, so that the circle drawn on the ground matches
    /// the one that counts.
    /// </summary>
    private const float ExitRadius = 2.5f;

    public static readonly Template<CountDownArea> Exit = Template.Of("Exit", BuildExit);

    public static readonly Template InteractMarker = Template.Plain(
        "InteractMarker",
        root =>
        {
            var glint = root.AddModel(Markers.Glint.Mesh);
            glint.Material = GameMaterials.Marker;
            glint.Shadows = ShadowMode.Off;
        }
    );

    /// <summary>What the fallen leave behind.</summary>
    public static readonly Template<InteractableLootbox> LootBox = Template.Of(
        "LootBox",
        root => BuildRemains(root, Markers.DroppedPack, "Box_Remains", needsInspection: true)
    );

    /// <summary>What the player left behind last time.</summary>
    public static readonly Template<InteractableLootbox> Tomb = Template.Of(
        "Tomb",
        root => BuildRemains(root, Markers.Tomb, "Box_Tomb", needsInspection: false)
    );

    public static readonly Template<SimpleTeleporter> Tunnel = Template.Of("Tunnel", BuildTunnel);

    private static CountDownArea BuildExit(Entity root)
    {
        root.AddModel(Markers.SignalFlare.Mesh);
        root.AddSmoke(Vector3.Up * 0.5f, Markers.Signal.WithAlpha(0.5f), rate: 7);
        root.AddLamp(Vector3.Up * 1.2f, new Color(0.15f, 0.8f, 0.3f), byDay: 0.35f);
        root.Child("Ring")
            .Add(
                new GroundShape
                {
                    Radius = ExitRadius,
                    Thickness = 0.14f,
                    Dashes = 18,
                    Color = Markers.Signal,
                }
            );
        root.Child("Glow").Add(new GroundShape { Radius = ExitRadius, Color = Markers.Signal.WithAlpha(0.14f) });

        root.Add(new SphereCollider { Radius = ExitRadius, IsTrigger = true });
        var area = root.Add(new CountDownArea());
        var countdown = root.Add(new EvacuationCountdownUIProxy());
        area.onCountDownStarted += countdown.Request;
        area.onCountDownStopped += countdown.Release;
        // The loader is added now, while the exit is being built; only its LoadScene call waits
        // for the countdown to succeed.
        area.onCountDownSucceed += root.Add(new SceneLoaderProxy { sceneID = SceneIds.Base }).LoadScene;
        return area;
    }

    private static InteractableLootbox BuildRemains(Entity root, Prop look, string nameKey, bool needsInspection)
    {
        root.AddModel(look.Mesh);
        var box = new InteractableLootbox
        {
            displayNameKey = nameKey,
            needInspect = needsInspection,
            inspectTime = 0.5f,
            interactTime = 0.2f,
            finishWhenTimeOut = false,
        };
        // WalkUpReach (1.6) is above the default Reach (0.7), so AddUse also adds
        // ReachStopsAtWalls, which cuts the trigger back at walls. AddUse adds the box to the
        // entity too, so it must not be added here.
        return root.AddUse(box, nameKey, look.Mesh.Bounds, Usables.WalkUpReach);
    }

    private static SimpleTeleporter BuildTunnel(Entity root)
    {
        root.AddModel(Markers.TunnelMouth.Mesh);
        var tunnel = new SimpleTeleporter
        {
            teleportVolume = root.AddTeleportVolume(),
            interactTime = 0.5f,
            coolTime = 1,
        };
        // The default reach of 0.7 applies, so this trigger is not cut back at walls.
        return root.AddUse(tunnel, "Use_Tunnel", Markers.TunnelMouth.Mesh.Bounds);
    }
}
