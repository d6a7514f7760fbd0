/*
 * Plays through a gamepad, which the constructor connects before any gesture is made; steering and
 * aiming each have a stick of their own.
 */
namespace Zolmet.Tests.Playthroughs.Hands;

internal sealed class PadHands : IHands
{
    private readonly HeadlessGame game;

    public PadHands(HeadlessGame game)
    {
        this.game = game;
        game.Input.ConnectPad();
    }

    public void Steer(Vector2 direction) => game.Input.Lean(PadStick.Left, direction);

    public void ShootAt(CharacterMainControl enemy)
    {
        // The stick takes a direction, not a place, so the aim is the normalized screen offset
        // from the character to the enemy.
        game.Input.Lean(PadStick.Right, (game.PixelOf(enemy) - game.PixelOf(game.Character)).Normalized);
        game.Input.Hold(PadButton.RightTrigger);
        game.Step(10);
        game.Input.Release(PadButton.RightTrigger);
    }

    public void Interact() => game.Input.Press(PadButton.South);

    public void LeaveScreen() => game.Input.Press(PadButton.Start);

    public void UseFirstQuickSlot() => game.Input.Press(PadButton.Up);
}
