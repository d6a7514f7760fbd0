/*
 * Turns enter and exit calls into one state change, which sets the animator at once and shows the
 * bubble after a delay.
 */
namespace Zolmet.Game.Levels.Props;

/// <summary>A bunker door that opens and says a word when the player comes and goes.</summary>
public sealed class BunkerDoorVisual : Component
{
    private const float GreetingDelay = 0.5f;

    public required string welcomeText;
    public required string leaveText;
    public required Entity textBubblePoint;
    public required Animator animator;
    public bool inRange = true;

    public void OnEnter() => SetInRange(true, welcomeText, GreetingDelay).Forget();

    public void OnExit() => SetInRange(false, leaveText, 0).Forget();

    protected override void WhenCreated() => animator.SetBool("InRange", inRange);

    private async Routine SetInRange(bool value, string textKey, float delay)
    {
        // Repeated calls do nothing, so a door that starts in range gives no greeting at the first
        // OnEnter.
        if (inRange == value)
            return;
        inRange = value;
        animator.SetBool("InRange", value);
        await Wait.Seconds(delay);
        // The player may have left, or the door been destroyed, during the wait.
        if (inRange == value && this.IsAlive())
            await DialogueBubblesManager.Show(textKey.ToPlainText(), textBubblePoint);
    }
}
