namespace Zolmet.Harness;

public sealed partial class Newcomer
{
    /// <summary>About what the screen shows to either side: nearer than this a newcomer stops and shoots.</summary>
    private const float EngagementRange = 12;

    /// <summary>Further down the screen the pointer would be on the quick slots, which take the click.</summary>
    private const float FurthestAim = 6;

    private const float LeastMissDegrees = 1.5f;
    private const float MostMissDegrees = 5;
    private const float ShortestClick = 0.05f;
    private const float LongestClick = 0.15f;

    /// <summary>A finger that clicks again and again still lifts for a moment between clicks.</summary>
    private const float ShortestPause = 0.12f;
    private const float LongestPause = 0.35f;

    /// <summary>The number keys and R are looked for, not found blind.</summary>
    private const float KeyFumbleSeconds = 0.5f;

    private bool triggerDown;
    private float triggerChangesAt;
    private float missRadians;
    private float nextKeyAt;
    private (Key Key, float UpAt)? tapped;

    private void Fight(Sighting foe)
    {
        Stand();
        PointAt(Position + Rotate((foe.Where - Position).Flat, missRadians).ClampLength(FurthestAim));
        if (seen.Rounds is not { } rounds)
        {
            HoldFire();
            PressWhenFound(Key.Digit1);
            return;
        }
        if (rounds == 0 && !seen.IsReloading)
        {
            HoldFire();
            PressWhenFound(Key.R);
            return;
        }
        if (Time.Now < triggerChangesAt)
            return;
        if (triggerDown)
        {
            HoldFire();
            return;
        }
        triggerDown = true;
        Devices.PostMouseKey(MouseKey.Left, isDown: true);
        triggerChangesAt = Time.Now + Between(ShortestClick, LongestClick);
    }

    /// <summary>Lifts the finger from the button, and takes aim afresh for the next click.</summary>
    private void HoldFire()
    {
        if (!triggerDown)
            return;
        triggerDown = false;
        Devices.PostMouseKey(MouseKey.Left, isDown: false);
        triggerChangesAt = Time.Now + Between(ShortestPause, LongestPause);
        var miss = Between(LeastMissDegrees, MostMissDegrees) * MathF.PI / 180;
        missRadians = random.Next(2) == 0 ? miss : -miss;
    }

    /// <summary>Lets go of every key and button, as at the end of a raid.</summary>
    private void LetGo()
    {
        HoldFire();
        LiftTappedKey(now: true);
        Stand();
        game.Step(1, FrameSeconds);
    }

    /// <summary>Presses a key for as long as a finger stays on it, once it has been found.</summary>
    private void PressWhenFound(Key key)
    {
        if (Time.Now < nextKeyAt || tapped is not null)
            return;
        nextKeyAt = Time.Now + KeyFumbleSeconds;
        Devices.PostKey(key, isDown: true);
        tapped = (key, Time.Now + Between(ShortestClick, LongestClick));
    }

    /// <summary>Lifts the finger from a pressed key once its time is up, or at once.</summary>
    private void LiftTappedKey(bool now = false)
    {
        if (tapped is not var (key, upAt) || (!now && Time.Now < upAt))
            return;
        Devices.PostKey(key, isDown: false);
        tapped = null;
    }

    /// <summary>Bandages up between fights, through the inventory, as the first walk taught.</summary>
    private void Heal()
    {
        Stand();
        LiftTappedKey(now: true);
        var before = Character.health.CurrentHealth;
        var bandage = game.Bag.First(item => item.TypeID == ItemIds.Bandage);
        try
        {
            Player.OpenInventory();
            Player.Operate(bandage, "UI_Item_Use");
            game.StepUntil(() => Character.health.CurrentHealth > before || IsDead, 15, "the bandage to take");
        }
        // The raid may end with the bag open, from a shot that the newcomer never saw or from the exit's countdown
        // running out under its feet, and then its summary takes the bag's place.
        catch (Exception) when (IsDead || View.ActiveView is ClosureView)
        {
            return;
        }
        if (View.ActiveView is not null)
            Player.Press(Key.Escape);
        Forget();
    }

    private bool NeedsHealing() =>
        seen.Health < Character.health.MaxHealth * 0.6f
        && Time.Now - lastTroubleAt > 3
        && game.Bag.Any(item => item.TypeID == ItemIds.Bandage);

    private void PointAt(Vector3 place)
    {
        var eye = Camera.Main ?? throw new HarnessException("There is no camera.");
        var size = new Vector2(Display.Width, Display.Height);
        var point = Vector2.Clamp(
            eye.WorldToScreen(place with { Y = Position.Y + 0.5f }).XY,
            Vector2.One,
            size - Vector2.One
        );
        Devices.PostMouseMove(point, point - Mouse.Position);
    }

    private float Between(float low, float high) => low + (float)random.NextDouble() * (high - low);

    private static Vector3 Rotate(Vector3 flat, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new(flat.X * cos - flat.Z * sin, 0, flat.X * sin + flat.Z * cos);
    }
}
