/*
 * Ties one pooled bar to one health at a time. Setup subscribes to the health's events, which
 * redraw the fill, blink and shed chunks, while LateUpdate keeps the bar over the health or
 * releases it once the health is gone or disabled. Death starts an asynchronous sequence that ends
 * in the same Release, which hands the bar back through the action given to Setup. The pool hooks
 * reset the state between uses, so NotifyPooled must have run before Setup for a release to have
 * any effect.
 */
namespace Zolmet.Game.Control.Hud.HealthBars;

/// <summary>The bar that floats over something that can be hurt, and blinks and sheds a chunk at each hit.</summary>
public sealed class HealthBar : UiComponent, IPoolable
{
    public required Entity background;
    public required Entity deathIndicator;
    public required PunchReceiver deathIndicatorPunchReceiver;
    public FadeGroup? fadeGroup;
    public required Image fill;
    public Image? followFill;
    public Image? hurtBlink;
    public required HealthBar_DamageBar damageBarTemplate;
    public required Gradient colorOverAmount;
    public float followFillDuration = 0.5f;
    public float blinkDuration = 0.1f;
    public Color blinkColor = Color.White;
    public float disappearDelay = 0.2f;
    public Vector3 displayOffset;

    private Action? releaseAction;
    private bool pooled;
    private Image? blinking;
    private Action? hideBlink;

    // Tells a death sequence that the bar has gone back to the pool, and perhaps on to another health.
    private int timesReleased;

    public event Action? onHurt;
    public event Action? onDead;

    public Health? target { get; private set; }

    private PrefabPool<HealthBar_DamageBar> DamageBarPool => field ??= new(damageBarTemplate);

    public void Setup(Health? target, Action releaseAction)
    {
        // Stored before the checks, because a dead or missing target is released at once through
        // this very action.
        this.releaseAction = releaseAction;
        // Has to run while the field still holds the former health, or its events would go on
        // driving this bar.
        Unsubscribe();
        if (!target.IsAlive() || target.IsDead)
        {
            Release();
            return;
        }

        ShowAlive(true);
        this.target = target;
        target.OnMaxHealthChange += OnHealthChange;
        target.OnHealthChange += OnHealthChange;
        target.OnHurt += OnTargetHurt;
        target.OnDead += OnTargetDead;
        Refresh();
        damageBarTemplate.Entity.SetActive(false);
        UpdatePosition(target);
    }

    public void Refresh()
    {
        if (target is null)
            return;
        Rect.Width = target.HealthBarWidth;
        // Without a maximum there is no fraction to divide out, so the fill keeps its last state.
        if (target.MaxHealth == 0)
            return;

        var fraction = (float)target.CurrentHealth / target.MaxHealth;
        fill.FillAmount = fraction;
        fill.Color = colorOverAmount.Evaluate(fraction);
        // Ends the chase of the previous change, so that two tweens do not pull the trailing fill
        // to different amounts.
        Tween.KillOn(followFill);
        followFill?.TweenFill(fraction, followFillDuration);
    }

    public void Release()
    {
        // Several paths can end one use, such as LateUpdate and the death sequence; the flag lets
        // a bar that is already back in the pool ignore the later ones.
        if (!pooled)
            return;
        Unsubscribe();
        target = null;
        releaseAction?.Invoke();
    }

    public void NotifyPooled()
    {
        pooled = true;
        // The death sequence may have left the group faded out, and the next health needs it
        // visible.
        if (fadeGroup is { IsShown: false })
            fadeGroup.Show();
    }

    public void NotifyReleased()
    {
        Unsubscribe();
        target = null;
        pooled = false;
        timesReleased++;
    }

    protected override void LateUpdate()
    {
        if (target.OrNone() is { IsActiveAndEnabled: true } health)
            UpdatePosition(health);
        else
            Release();
    }

    protected override void WhenDestroyed() => Unsubscribe();

    private void UpdatePosition(Health health)
    {
        if (Camera.Main is { } camera)
            Rect.ScreenPosition = camera.WorldToScreen(health.Entity.Position + displayOffset).XY;
    }

    private void Unsubscribe()
    {
        if (target is null)
            return;
        target.OnMaxHealthChange -= OnHealthChange;
        target.OnHealthChange -= OnHealthChange;
        target.OnHurt -= OnTargetHurt;
        target.OnDead -= OnTargetDead;
    }

    private void ShowAlive(bool alive)
    {
        background.SetActive(alive);
        deathIndicator.SetActive(!alive);
        fill.Entity.SetActive(alive);
        followFill?.Entity.SetActive(alive);
    }

    private void OnHealthChange(Health health) => Refresh();

    private void OnTargetHurt(DamageInfo damage)
    {
        if (hurtBlink is not null)
            Blink(hurtBlink);
        onHurt?.Invoke();
        if (target is { MaxHealth: > 0 })
            ShedChunk(target, damage.finalDamage);
    }

    private void Blink(Image blink)
    {
        Tween.KillOn(blink);
        var rest = blink.Color;
        blink.Color = blinkColor;
        blinking = blink;
        // Made once: a bar blinks at every hit.
        blink.TweenColor(rest, blinkDuration).WhenEnded(hideBlink ??= HideBlink);
    }

    /// <summary>
    /// Reads the field instead of capturing the image, so one cached delegate serves each blink;
    /// the overlay ends fully transparent whatever colour the tween was heading for.
    /// </summary>
    private void HideBlink() => blinking?.Color = blinkColor.WithAlpha(0);

    private void ShedChunk(Health health, int damage)
    {
        // Turns health points into a length along the fill. With a maximum of 100 and a fill 200
        // wide, 60 points left put the chunk at 120 and 30 points of damage make it 60 wide; 150
        // points are clamped to the full 200.
        float Span(float points) => Scalar.Clamp01(points / health.MaxHealth) * fill.Rect.Width;

        var chunk = DamageBarPool.Get();
        chunk
            .Animate(Span(health.CurrentHealth), Span(damage), chunk.backToPool ??= () => DamageBarPool.Release(chunk))
            .Forget();
    }

    private void OnTargetDead(DamageInfo damage)
    {
        // Stops hits and health changes from redrawing a dying bar, but leaves the target set, so
        // that LateUpdate goes on placing it during the sequence.
        Unsubscribe();
        onDead?.Invoke();
        DeathTask().Forget();
    }

    private async Routine DeathTask()
    {
        var use = timesReleased;
        ShowAlive(false);
        deathIndicatorPunchReceiver.Punch();
        await Wait.UnscaledSeconds(disappearDelay);
        if (IsStillDying() && fadeGroup is not null)
            await fadeGroup.HideAndReturnTask();
        if (IsStillDying())
            Release();

        // Checked after each wait. If the sequence began at count 3 and the bar was released
        // meanwhile, the count is 4, and the sequence must not fade or release a bar that may now
        // serve another health.
        bool IsStillDying() => use == timesReleased && !IsDestroyed;
    }
}
