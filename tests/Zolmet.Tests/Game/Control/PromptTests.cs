/*
 * Checks that the interaction prompt of a loot box does not overlap the character on screen. The
 * test stands the character at several offsets from the box, lets the game run, then compares the
 * prompt's screen rectangle with one that BodyOnScreen projects around the body.
 */
namespace Zolmet.Tests.Game.Control;

/// <summary>The prompt of a thing in reach, seen from wherever the character stands around it.</summary>
public sealed class PromptTests() : GameTests(HeadlessGame.OnTestGround(ground => TestContainers.AddBox(ground)))
{
    [Theory]
    [InlineData(0.7f, 0)]
    [InlineData(0.2f, 0)]
    [InlineData(-0.2f, 0)]
    [InlineData(-0.7f, 0)]
    [InlineData(0.5f, 0.6f)]
    [InlineData(-0.5f, -0.6f)]
    public void The_prompt_stands_clear_of_the_character_on_either_side_of_its_thing(float across, float behind)
    {
        var box = Component.FindFirst<InteractableLootbox>()!;
        // Within reach from anywhere near, so that only where the character stands changes.
        ((BoxCollider)box.interactCollider!).Size = new Vector3(4, 2, 4);
        box.interactMarkerOffset = Vector3.Up * 0.8f;
        var camera = Camera.Main!;
        // The offsets follow the camera's axes laid flat on the ground, so across is sideways on
        // the screen and behind is away from the viewer, whichever way the camera faces.
        var stand =
            box.Entity.Position
            + camera.Entity.Right.Flat.Normalized * across
            + camera.Entity.Forward.Flat.Normalized * behind;
        for (var frame = 0; frame < 10; frame++)
        {
            // Set anew before each step, so that nothing in the game can carry the character off
            // the spot over the ten frames.
            game.Character.SetPosition(stand);
            game.Step();
        }

        var row = Component.FindEvery<InteractSelectionHUD>().Find(row => row.IsActiveAndEnabled);
        Assert.NotNull(row);
        var prompt = row.Entity.Rect.ScreenBounds;
        var body = BodyOnScreen(camera, game.Character.Entity.Position);
        // Rectangles that merely touch pass, since their overlap has no width or no height.
        Assert.True(prompt.Intersect(body) is not { Width: > 0, Height: > 0 }, $"The prompt {prompt} covers {body}.");
    }

    private static Rect BodyOnScreen(Camera camera, Vector3 feet)
    {
        // The body is taken as an upright card facing the camera, 0.6 wide and 1.2 high. Its
        // projected corners need not form an upright rectangle, so the smallest one around them is
        // used.
        var side = camera.Entity.Right * 0.3f;
        Vector3[] corners =
        [
            feet - side,
            feet + side,
            feet - side + Vector3.Up * 1.2f,
            feet + side + Vector3.Up * 1.2f,
        ];
        var onScreen = corners.Select(corner => camera.WorldToScreen(corner).XY).ToList();
        return Rect.Between(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
    }
}
