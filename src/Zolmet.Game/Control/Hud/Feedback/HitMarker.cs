/*
 * Answers the player's hits and kills with an animation, events, and arms spread by the gun's
 * scatter. A hit moves the mark and stores the scatter; a kill changes neither. The spread is laid
 * over the animation every frame: Update restores the arms' recorded positions, and LateUpdate
 * records them afresh and pushes the arms outward.
 */
namespace Zolmet.Game.Control.Hud.Feedback;

/// <summary>The mark at the reticle that answers each hit and kill of the player's.</summary>
public sealed class HitMarker : UiComponent
{
    private const float MaxJump = 10;
    private const float CrossFade = 0.02f;
    private const float SpreadPerScatter = 3;

    private static readonly int hitHash1 = Animator.Hash("HitMarkerHit1");
    private static readonly int hitHash2 = Animator.Hash("HitMarkerHit2");
    private static readonly int killHash = Animator.Hash("HitMarkerKill");

    public Animator? animator;

    /// <summary>The arms. The spread is added to wherever the animation, or else the author, has put them.</summary>
    public List<UiRect> hitMarkerImages = [];

    private readonly List<Vector2> unspreadPositions = [];
    private bool hitMarkerIndex;
    private float scatterOnHit;

    public static event Action? OnHitMarker;
    public static event Action? OnKillMarker;

    public event Action? hitEvent;
    public event Action? killEvent;

    protected override void WhenCreated()
    {
        Health.OnHurt1 += OnHit;
        Health.OnDead1 += OnKill;
    }

    protected override void WhenDestroyed()
    {
        Health.OnHurt1 -= OnHit;
        Health.OnDead1 -= OnKill;
    }

    // The last frame's spread is taken back before the animation runs, so that it cannot pile up.
    protected override void Update()
    {
        // Positions are matched to arms by index, so hitMarkerImages must not be shortened or
        // reordered between LateUpdate and the next Update.
        for (var i = 0; i < unspreadPositions.Count; i++)
            hitMarkerImages[i].AnchoredPosition = unspreadPositions[i];
    }

    protected override void LateUpdate()
    {
        unspreadPositions.Clear();
        foreach (var arm in hitMarkerImages)
        {
            var position = arm.AnchoredPosition;
            unspreadPositions.Add(position);
            // Each arm moves along its own direction from its anchor: at (0, 10) with a scatter of
            // 2 it goes out by 2 * 3, to (0, 16). An arm at the anchor itself has no direction to
            // move in.
            arm.AnchoredPosition = position + position.Normalized * scatterOnHit * SpreadPerScatter;
        }
    }

    private static bool IsByPlayer(Health health, in DamageInfo damage) =>
        health.IsAlive() && damage.IsFromMainCharacter;

    private void OnHit(Health health, DamageInfo damage)
    {
        if (!IsByPlayer(health, damage))
            return;

        JumpToward(damage.damagePoint);
        // Without a gun in hand, the scatter of the last hit that had one is kept.
        if (damage.fromCharacter?.GetGun() is { } gun)
            scatterOnHit = gun.CurrentScatter;
        // A hit does not cut short a running kill animation, though its events are still raised.
        // Otherwise hits take the two hit states in turn.
        if (animator is not null && !animator.IsIn(killHash))
        {
            animator.CrossFade(hitMarkerIndex ? hitHash2 : hitHash1, CrossFade);
            hitMarkerIndex = !hitMarkerIndex;
        }

        OnHitMarker?.Invoke();
        hitEvent?.Invoke();
    }

    private void OnKill(Health health, DamageInfo damage)
    {
        if (!IsByPlayer(health, damage))
            return;

        animator?.CrossFade(killHash, CrossFade);
        OnKillMarker?.Invoke();
        killEvent?.Invoke();
    }

    private void JumpToward(Vector3 worldPoint)
    {
        if (GameCamera.Instance is not { } camera || Rect.Parent is not { } parent)
            return;
        // The struck point, in the parent's space, only gives the direction once it is further off
        // than MaxJump: (300, 0) puts the mark at (10, 0).
        var onScreen = camera.renderCamera.WorldToScreen(worldPoint).XY;
        Entity.LocalPosition = parent.ScreenToLocal(onScreen).ClampLength(MaxJump).InPlane;
    }
}
