/*
 * Each late frame, after movement in Update, moves the ring to the character and writes the move
 * input, run threshold and running state into the ring's own material. Without a character it
 * writes a zero move and leaves the ring where it last stood.
 */
namespace Zolmet.Game.Control.AimVisuals;

/// <summary>A ring at the character's feet that shows the move input and whether it runs.</summary>
public sealed class MoveRing : Component
{
    private const float Lift = 0.02f;

    public required Renderer ring;

    private float runThreshold;

    private ShaderValues Values => ring.OwnMaterial.Values;

    public void SetThreshold(float value) => runThreshold = value;

    protected override void LateUpdate()
    {
        if (InputManager.instance is not { } inputManager)
            return;
        if (inputManager.characterMainControl is not { } character)
        {
            ShowMove(Vector3.Zero);
            return;
        }

        Entity.Position = character.Entity.Position + Vector3.Up * Lift;
        SetThreshold(inputManager.runThreshold);
        ShowMove(inputManager.WorldMoveInput);
        Values.Set("_Running", character.Running ? 1 : 0);
        ring.IsEnabled = character.Entity.IsActive;
    }

    private void ShowMove(Vector3 move)
    {
        // Direction and strength go in separately: a move of (0.3, 0, 0.4) becomes direction (0.6,
        // 0, 0.8) and distance 0.5.
        Values.Set("_Direction", move.Normalized);
        Values.Set("_Distance", move.Length());
        Values.Set("_Threshold", runThreshold);
    }
}
