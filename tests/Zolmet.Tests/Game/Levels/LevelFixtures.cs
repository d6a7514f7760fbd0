/*
 * Supplies the two-area raid that the level tests share, together with ways to add places and
 * usable props to it and to move or kill the player. Plans are built first and handed to a
 * HeadlessGame, while the movement helpers need a level that is already running. Both floor
 * changes go through Teleport, which asserts arrival and waits until the game is playable, so
 * callers can check the new floor at once.
 */
namespace Zolmet.Tests.Game.Levels;

/// <summary>Small levels and props for the tests of scenes, raids and interactables.</summary>
internal static class LevelFixtures
{
    public const string Upstairs = "Fixture_Upstairs";
    public const string Downstairs = "Fixture_Downstairs";

    public static readonly Vector3 DownstairsCenter = new(500, 0, 0);

    /// <summary>A raid of two areas, in which play starts upstairs at the origin.</summary>
    public static LevelPlan TwoFloors(Action<Entity>? upstairs = null, int exits = 0) =>
        new()
        {
            Id = "Fixture",
            Exits = (exits, exits),
            Areas =
            [
                TestGround.Area(Upstairs, Vector3.Zero, upstairs, startsHere: true),
                TestGround.Area(Downstairs, DownstairsCenter),
            ],
        };

    public static void GoDownstairs(this HeadlessGame game) => game.Teleport(new(Downstairs, "Places/Middle"));

    public static void GoUpstairs(this HeadlessGame game) => game.Teleport(new(Upstairs, "StartPoints/Middle"));

    /// <summary>
    /// Walks the path from the entity that holds the SceneLocationsProvider, reusing children that
    /// exist and creating the others. After "Exits/1", a call for "Exits/2" finds "Exits" again and
    /// adds just "2". The position is given to the last entity of the path alone.
    /// </summary>
    public static Entity Place(this Entity area, string path, Vector3 position)
    {
        var place = area.GetInChildren<SceneLocationsProvider>()!.Entity;
        foreach (var name in path.Split('/'))
            place = place.Find(name) ?? place.Child(name);
        place.Position = position;
        return place;
    }

    /// <summary>
    /// The trigger sphere is in place before the interactable is added. With radius 0.6 around a
    /// centre at 0.5 it reaches from -0.1 to 1.1 above the given position.
    /// </summary>
    public static T Usable<T>(this Entity area, Vector3 position, T interactable)
        where T : InteractableBase
    {
        var entity = area.Child(typeof(T).Name, position);
        entity.Add(
            new SphereCollider
            {
                Radius = 0.6f,
                Center = Vector3.Up / 2,
                IsTrigger = true,
            }
        );
        return entity.Add(interactable);
    }

    public static void Kill(this HeadlessGame game) =>
        game.Character.health.Hurt(new DamageInfo { damageValue = 1e5f, ignoreArmor = true });

    private static void Teleport(this HeadlessGame game, MultiSceneLocation location)
    {
        Assert.True(game.Await(MultiSceneCore.Instance!.LoadAndTeleport(location)));
        game.WaitUntilPlayable();
    }
}
