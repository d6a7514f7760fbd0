/*
 * Composes the title scene's picture and the camera moves over it. Build raises the valley stage,
 * adds the house, yard and fireflies, hangs the camera under a swaying turntable and sets it to
 * the start of its arrival. Arrival and Approach describe moves for that camera, which FrontScenes
 * passes to the title screen; they meet at Resting, so the second can take over where the first
 * ends.
 */
using Zolmet.Content.Models.Front;

namespace Zolmet.Content.Maps.Front;

/// <summary>The pump house at dusk, kept to the right of the picture so that the menu has the left.</summary>
internal static class TitleSet
{
    /// <summary>
    /// Lies 4.1 m to the left of the house, which stands at x 0.5, so a camera aimed here has the
    /// house right of centre.
    /// </summary>
    private static readonly Vector3 Target = new(-3.6f, 3.3f, 0);
    private static readonly Vector3 Resting = new(-7.5f, 2.7f, -22.5f);

    private static readonly Sky Dusk = new(
        Zenith: Color.Hex(0x161C3F),
        Middle: Color.Hex(0x5B4478),
        Horizon: Color.Hex(0xF09A62),
        Land: Color.Hex(0x1D2340),
        Disc: new Vector2(29, 17),
        Stars: 420
    );

    /// <summary>
    /// The poles stand under the outer ends of the lines, so each pair of coordinates must change
    /// together. The inner ends, at x -1.4 and 2.4, lie 1.9 m to either side of the house's x of
    /// 0.5, but in the root's space, so moving the house would leave them behind.
    /// </summary>
    private static Mesh Festoons =>
        field ??= MeshBuilder.Model(
            "Festoons",
            m =>
            {
                m.Add(HomeModels.Festoon(new(-1.4f, 3.6f, -1.6f), new(-5.6f, 2.55f, -5)));
                m.Add(HomeModels.Festoon(new(2.4f, 3.6f, -1.6f), new(5, 2.55f, -6.5f)));
                m.Add(HomeModels.Pole).At(-5.6f, 0, -5);
                m.Add(HomeModels.Pole).At(5, 0, -6.5f);
            }
        );

    /// <summary>Builds the set, and hands back its camera.</summary>
    public static Entity Build(Entity root)
    {
        var camera = Valley.Build(root, Atmosphere.Title, Dusk);
        AddHouse(root.Child("House", new Vector3(0.5f, 0, 1.5f)));
        AddYard(root);
        Valley.AddFireflies(root);
        // The camera goes under the sway before the move is applied, so that its opening pose is
        // set within the parent it will keep.
        camera.SetParent(AddSway(root));
        Arrival(camera).Apply(0);
        return camera;
    }

    public static CameraMove Arrival(Entity camera) =>
        new(camera, Resting + new Vector3(-1, 1.2f, -3), Resting, Target);

    public static CameraMove Approach(Entity camera) =>
        new(camera, Resting, Resting + new Vector3(0.9f, -0.2f, 1.2f), Target);

    /// <summary>A turntable about the house that follows the pointer a little.</summary>
    private static Entity AddSway(Entity root)
    {
        // Yaw and pitch get an entity each, one inside the other; the camera hangs from the inner
        // one and so takes both turns.
        var turntable = root.Child("Sway");
        var tilt = turntable.Child("Tilt");
        turntable.Add(
            new MainMenuCamera
            {
                yawRange = new(1, -1),
                pitchRange = new(-0.3f, 0.3f),
                pitchRoot = tilt,
            }
        );
        return tilt;
    }

    private static void AddHouse(Entity house)
    {
        // The front looks towards the camera, along -z, so its z is minus half the depth;
        // subtracting more puts a lamp out before the wall.
        const float Front = -PumpHouseFront.Depth / 2;
        house.AddScenery(PumpHouseFront.Mesh);
        Valley.AddLamp(house, new Vector3(0, 1.9f, Front - 1.8f), range: 6, intensity: 0.7f);
        Valley.AddLamp(house, new Vector3(-3.3f, 2, Front - 1.3f), range: 4.2f, intensity: 0.45f);
        Valley.AddLamp(house, new Vector3(3.3f, 2, Front - 1.3f), range: 4.2f, intensity: 0.45f);
        Valley.AddLamp(house, new Vector3(3, 3.9f, -0.8f), range: 4, intensity: 1.2f);
        house
            .Child("Smoke", PumpHouseFront.ChimneyTop)
            .Add(
                new ParticleEmitter
                {
                    Material = Material.Puff,
                    Rate = 4,
                    Direction = Vector3.Normalize(new Vector3(0.6f, 1, 0)),
                    Spread = 12,
                    Lifetime = (4, 6),
                    Speed = (0.5f, 0.8f),
                    Size = (0.6f, 0.9f),
                    EndScale = 3,
                    Color = Palette.Cream.WithAlpha(0.5f),
                }
            );
    }

    private static void AddYard(Entity root)
    {
        var fire = new Vector3(-3.7f, 0, -7.4f);
        Valley.AddCampfire(root, fire);
        root.AddScenery(HomeModels.LogSeat, fire + new Vector3(-2.1f, 0, -0.2f), yaw: -50);
        root.AddScenery(Festoons);
        root.AddScenery(ValleyModels.Crates, new Vector3(3.9f, 0, -2.4f));
        root.AddScenery(ValleyModels.Fence, new Vector3(-8.2f, 0, -2), yaw: -8);
        root.AddScenery(ValleyModels.Fence, new Vector3(-12.8f, 0, -2.3f), yaw: 4);
        root.AddScenery(ValleyModels.Fir, new Vector3(-6.6f, 0, 5), scale: 1.3f);
        root.AddScenery(ValleyModels.Fir, new Vector3(9.5f, 0, -3), scale: 1.5f);
        Valley.Pose(root, Residents.Jeff, fire + new Vector3(-1.1f, 0, 0.7f), yaw: 150);
        Valley.Pose(root, Residents.Xavier, fire + new Vector3(1.3f, 0, 0.5f), yaw: 225);
        var caller = root.Child("Caller");
        // The chance applies to this parent, so Bob, posed beneath it, is present or absent along
        // with it.
        caller.Add(new SetActiveByChance());
        Valley.Pose(caller, Residents.Bob, new Vector3(2.7f, 0, -4.2f), yaw: 215);
        Valley.Pose(root, Residents.Mud, new Vector3(0.3f, 0.2f, -2.1f), yaw: 195);
    }
}
