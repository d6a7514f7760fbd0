/*
 * Plays by touch, with the left thumb held on the move control and the right one doing everything
 * else, so that steering can go on during a shot or a tap.
 */
namespace Zolmet.Tests.Playthroughs.Hands;

internal sealed class TouchHands(HeadlessGame game) : IHands
{
    private const int LeftThumb = 0;
    private const int RightThumb = 1;

    /// <summary>
    /// Remembers whether the left thumb is down, so that repeated zero directions lift it only
    /// once.
    /// </summary>
    private bool isSteering;

    public void Steer(Vector2 direction)
    {
        if (direction != Vector2.Zero)
            game.Input.Touch(game.PixelOf("Move") + direction * 80, LeftThumb);
        else if (isSteering)
            game.Input.Lift(LeftThumb);
        isSteering = direction != Vector2.Zero;
    }

    /// <summary>The aim is left to the assist.</summary>
    public void ShootAt(CharacterMainControl enemy)
    {
        game.Input.Touch(game.PixelOf("Fire"), RightThumb);
        game.Step(20);
        game.Input.Lift(RightThumb);
    }

    public void Interact() => game.Input.Tap(game.PixelOf("Interact"), RightThumb);

    public void LeaveScreen()
    {
        // Several screens may have a button of this name, so only one that can be reached counts;
        // with none, First throws.
        var close = Component
            .FindEvery<Button>()
            .First(button => button.Entity.Name == "Close" && ScriptedPlayer.CanReach(button));
        game.Input.Tap(close.Rect.ScreenBounds.Center, RightThumb);
    }

    public void UseFirstQuickSlot() => game.Input.Tap(game.PixelOf("QuickSlot3"), RightThumb);
}
