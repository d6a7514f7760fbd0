/*
 * Dresses the shared valley stage for four scenes outside the levels. Each public method calls
 * SetStage for the ground, sky and camera, and then adds its own props, residents or effects. The
 * foreground is placed by offsets from Spot, and so is the camera, so moving Spot carries the
 * group and its view along together. FrontScenes runs Daybreak for the prologue and hands the
 * other three to its curtains.
 */
using Zolmet.Content.Models.Front;

namespace Zolmet.Content.Maps.Front;

/// <summary>What the new game and the curtains show: daybreak, setting out, coming home, and not coming home.</summary>
internal static class CurtainSets
{
    /// <summary>
    /// The middle of the foreground, 10.5 m in front of the camera, which SetStage puts at (0, 1.5,
    /// -16.5).
    /// </summary>
    private static readonly Vector3 Spot = new(0, 0, -6);

    private static readonly Sky Dawn = new(
        Color.Hex(0x18234A),
        Color.Hex(0x3F5688),
        Color.Hex(0xE8A98A),
        Color.Hex(0x222E4A),
        new(-25, 13),
        Stars: 240
    );

    /// <summary>
    /// No star count is given, so Sky's own default holds, as it does for Sunset. The fourth
    /// colour, the land, also becomes the camera's background in Valley.Build.
    /// </summary>
    private static readonly Sky Morning = new(
        Color.Hex(0x4F8FCB),
        Color.Hex(0x9CC8DE),
        Color.Hex(0xFBE6BC),
        Color.Hex(0x4A7770),
        new(-12, 10.5f)
    );

    private static readonly Sky Sunset = new(
        Color.Hex(0x3E4680),
        Color.Hex(0xC9707A),
        Color.Hex(0xFFC273),
        Color.Hex(0x443A58),
        new(14, 8.5f)
    );

    private static readonly Sky Night = new(
        Color.Hex(0x0B1022),
        Color.Hex(0x1B2744),
        Color.Hex(0x3D5273),
        Color.Hex(0x101828),
        new(22, 11.5f),
        Stars: 200
    );

    /// <summary>The bare clearing, calm enough to stand behind a screenful of cards.</summary>
    public static void Daybreak(Entity root)
    {
        SetStage(root, Atmosphere.Title, Dawn);
        Valley.AddFireflies(root);
    }

    public static void Signpost(Entity root)
    {
        SetStage(root, Atmosphere.FirstSteps, Morning);
        root.AddScenery(ValleyModels.Signpost, Spot + new Vector3(1.3f, 0, 0.6f));
        root.AddScenery(ValleyModels.Fence, Spot + new Vector3(5, 0, 3), yaw: 10);
        root.AddScenery(ValleyModels.Fence, Spot + new Vector3(-6.5f, 0, 4), yaw: -14);
        Valley.Pose(root, Residents.Xavier, Spot + new Vector3(-0.4f, 0, -0.4f), yaw: 140);
    }

    public static void Campfire(Entity root)
    {
        SetStage(root, Atmosphere.Burrow, Sunset);
        // Placed in the root's space and not from Spot: at z 11 it is 27.5 m beyond the camera,
        // and the scale of 0.55 makes it look farther still.
        root.AddScenery(PumpHouseFront.Mesh, new Vector3(-7, 0, 11), yaw: -15, scale: 0.55f);
        Valley.AddCampfire(root, Spot);
        root.AddScenery(HomeModels.LogSeat, Spot + new Vector3(-2.2f, 0, 0), yaw: -70);
        root.AddScenery(ValleyModels.Crates, Spot + new Vector3(3, 0, 1.4f), yaw: 15);
        Valley.Pose(root, Residents.Jeff, Spot + new Vector3(-1, 0, 0.9f), yaw: 160);
        Valley.Pose(root, Residents.Orange, Spot + new Vector3(1.3f, 0, 0.5f), yaw: 210);
        Valley.AddFireflies(root);
    }

    public static void Cairn(Entity root)
    {
        SetStage(root, Atmosphere.Title, Night);
        root.AddScenery(ValleyModels.Cairn, Spot + new Vector3(0.6f, 0, 0));
        root.AddScenery(HomeModels.Lantern, Spot + new Vector3(-0.4f, 0, -0.8f), scale: 1.3f);
        // The light is a separate entity from the lantern's mesh, 0.3 m nearer the camera, so
        // whoever moves the lantern has to move the lamp too.
        Valley.AddLamp(root, Spot + new Vector3(-0.4f, 0.8f, -1.1f), range: 3.6f);
        root.AddScenery(ValleyModels.Fence, Spot + new Vector3(4.5f, 0, 3), yaw: 10);
        Valley.Pose(root, Residents.Bob, Spot + new Vector3(-1.3f, 0, 0), yaw: 135);
        // The rain drifts 0.15 m towards +x for each metre it falls; normalizing keeps that slant
        // and leaves the pace to Speed.
        root.Child("Rain", Spot + Vector3.Up * 3)
            .Add(
                new ParticleEmitter
                {
                    Material = Material.Flare,
                    Rate = 320,
                    Area = new Vector3(18, 7, 8),
                    Direction = Vector3.Normalize(new Vector3(0.15f, -1, 0)),
                    Spread = 1,
                    Speed = (8, 10),
                    Size = (0.02f, 0.03f),
                    Stretch = 0.05f,
                    Color = Palette.Glass.WithAlpha(0.4f),
                }
            );
    }

    private static void SetStage(Entity root, Atmosphere atmosphere, Sky sky)
    {
        var camera = Valley.Build(root, atmosphere, sky);
        camera.LocalPosition = Spot + new Vector3(0, 1.5f, -10.5f);
        camera.LocalRotation = Quaternion.Euler(-0.5f, 0, 0);
    }
}
