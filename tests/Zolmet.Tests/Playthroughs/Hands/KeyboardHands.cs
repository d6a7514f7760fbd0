/*
 * Turns a player's wishes into keyboard and mouse input, steering with four held keys and aiming
 * by moving the pointer onto the enemy.
 */
namespace Zolmet.Tests.Playthroughs.Hands;

internal sealed class KeyboardHands(HeadlessGame game) : IHands
{
    public void Steer(Vector2 direction)
    {
        // Posting all four keys on each call lets go of stale ones: (0.7, 0.7) holds W and D, zero
        // holds none.
        Devices.PostKey(Key.W, direction.Y > 0.38f);
        Devices.PostKey(Key.S, direction.Y < -0.38f);
        Devices.PostKey(Key.D, direction.X > 0.38f);
        Devices.PostKey(Key.A, direction.X < -0.38f);
    }

    public void ShootAt(CharacterMainControl enemy)
    {
        game.Input.MoveTo(game.PixelOf(enemy));
        game.Input.Hold(MouseKey.Left);
        game.Step(10);
        game.Input.Release(MouseKey.Left);
    }

    public void Interact() => game.Input.Press(Key.F);

    public void LeaveScreen() => game.Input.Press(Key.Escape);

    public void UseFirstQuickSlot() => game.Input.Press(Key.Digit3);
}
