/*
 * Builds a level plan for tests out of flat square areas. Plan makes a level of one area at the
 * origin where play starts, while Area can also be called directly for further areas. Nothing is
 * created until an area's Build callback is run with a root entity: it lays the ground, adds the
 * named location, and then hands the root to the caller's furnish action.
 */
namespace Zolmet.Harness;

/// <summary>The smallest level: flat ground around the origin, where the character starts.</summary>
public static class TestGround
{
    public const string Id = "TestGround";
    public const float Size = 120;

    private static readonly Mesh Floor = MeshBuilder.Prop(
        "Floor",
        m => m.Box(Size, 0.2f, Size, Palette.Grass).At(0, -0.1f, 0)
    );

    public static LevelPlan Plan(Action<Entity>? furnish = null, LevelKind kind = LevelKind.Raid) =>
        new()
        {
            Id = Id,
            Kind = kind,
            Areas = [Area($"{Id}_Field", Vector3.Zero, furnish, startsHere: true)],
        };

    /// <summary>An area whose middle is the place "StartPoints/Middle", or "Places/Middle" if play does not start there.</summary>
    public static AreaPlan Area(string id, Vector3 center, Action<Entity>? furnish = null, bool startsHere = false) =>
        new()
        {
            Id = id,
            Center = center,
            Size = Size,
            Build = root =>
            {
                var ground = root.Child("Ground");
                ground.Layer = GameLayers.Ground;
                // The collider is 1 thick and centred at -0.5, so it spans -1 to 0 and its top
                // lies at height 0 of the area.
                ground.Add(new BoxCollider { Size = new Vector3(Size, 1, Size), Center = Vector3.Down / 2 });
                ground.Add(new MeshRenderer { Mesh = Floor });
                root.Child("Locations")
                    .Add(new SceneLocationsProvider())
                    .Entity.Child(startsHere ? "StartPoints" : "Places")
                    .Child("Middle");
                // Comes last, so that the caller's action finds the ground and the locations
                // already in place.
                furnish?.Invoke(root);
            },
        };
}
