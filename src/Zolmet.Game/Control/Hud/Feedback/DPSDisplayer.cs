/*
 * Sums the damage the main character deals and divides it by the time between the first and last
 * hit of a run. A pause longer than IdleSeconds ends the run and shows zero.
 */
using System.Globalization;

namespace Zolmet.Game.Control.Hud.Feedback;

/// <summary>A number in the world that shows the player's damage per second while hits keep coming.</summary>
public sealed class DPSDisplayer : Component
{
    private const float IdleSeconds = 3;

    public required WorldText dpsText;

    private bool empty;
    private float totalDamage;
    private float firstTimeMarker;
    private float lastTimeMarker;

    protected override void WhenCreated() => Health.OnHurt1 += OnHurt;

    protected override void WhenDestroyed() => Health.OnHurt1 -= OnHurt;

    protected override void Update()
    {
        if (empty || Time.Now - lastTimeMarker <= IdleSeconds)
            return;
        totalDamage = 0;
        empty = true;
        Refresh();
    }

    private void OnHurt(Health health, DamageInfo damage)
    {
        if (!damage.IsFromMainCharacter)
            return;

        totalDamage += damage.finalDamage;
        lastTimeMarker = Time.Now;
        // The hit that opens a run only sets its start, as no time has passed to divide by. Its
        // damage counts from the next hit: 50 at 10 s and 50 at 12 s show 100 / 2, as 00050.
        if (empty)
            firstTimeMarker = Time.Now;
        else
            Refresh();
        empty = false;
    }

    private void Refresh()
    {
        var seconds = lastTimeMarker - firstTimeMarker;
        var rate = empty || seconds <= 0 ? 0 : totalDamage / seconds;
        dpsText.Text = rate.ToString("00000", CultureInfo.InvariantCulture);
    }
}
