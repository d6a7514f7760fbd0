/*
 * Runs a timer from trigger events and the frame update. Entering or leaving changes the set of
 * main characters inside: the first one in begins the count, and an empty set aborts it. Update
 * also aborts when nobody inside lives, and succeeds once enough time has passed. Both endings
 * raise the stopped event, so a listener can close its display on that one alone.
 */
namespace Zolmet.Game.Levels.Raids;

/// <summary>A trigger that counts down while the player's character stays inside it: the heart of an exit.</summary>
public sealed class CountDownArea : Component, ITriggerListener
{
    public float requiredExtrationTime = 5;
    public bool disableWhenSucceed = true;

    private readonly HashSet<CharacterMainControl> hoveringMainCharacters = [];
    private bool countingDown;
    /// <summary>
    /// The idle value makes Elapsed hugely negative, so RemainingTime clamps to the full
    /// requiredExtrationTime until a count begins.
    /// </summary>
    private float timeWhenCountDownBegan = float.MaxValue;

    public event Action<CountDownArea>? onCountDownStarted;
    public event Action<CountDownArea>? onCountDownStopped;
    public event Action? onCountDownSucceed;
    public event Action? onTickSecond;

    public float RequiredExtrationTime => requiredExtrationTime;

    public float RemainingTime => Scalar.Clamp(requiredExtrationTime - Elapsed, 0, requiredExtrationTime);

    public float Progress => requiredExtrationTime <= 0 ? 1 : Elapsed / requiredExtrationTime;

    private float Elapsed => Time.Now - timeWhenCountDownBegan;

    public void OnTriggerEnter(Collider other) => Track(other, isInside: true);

    public void OnTriggerExit(Collider other) => Track(other, isInside: false);

    protected override void Update()
    {
        if (!countingDown)
            return;
        // A dead character remains in the set, so after this abort the count does not begin again
        // until another trigger event comes in.
        if (!AnyoneInsideLives())
        {
            Abort();
            return;
        }

        if (Elapsed >= requiredExtrationTime)
            Succeed();
        // Ticks when the whole seconds left have changed since the last frame: with 2.99 left and
        // a delta of 0.02, 3.01 and 2.99 truncate to 3 and 2, so it fires.
        if ((int)(RemainingTime + Time.Delta) != (int)RemainingTime)
            onTickSecond?.Invoke();
    }

    private void Track(Collider other, bool isInside)
    {
        if (!IsEnabled || other.Entity.Get<CharacterMainControl>() is not { IsMainCharacter: true } character)
            return;
        if (isInside)
            hoveringMainCharacters.Add(character);
        else
            hoveringMainCharacters.Remove(character);

        if (countingDown && hoveringMainCharacters.Count == 0)
            Abort();
        else if (!countingDown && hoveringMainCharacters.Count > 0)
            Begin();
    }

    private bool AnyoneInsideLives()
    {
        foreach (var character in hoveringMainCharacters)
        {
            if (character.IsAlive() && !character.health.IsDead)
                return true;
        }
        return false;
    }

    private void Begin()
    {
        countingDown = true;
        timeWhenCountDownBegan = Time.Now;
        onCountDownStarted?.Invoke(this);
    }

    private void Abort()
    {
        countingDown = false;
        timeWhenCountDownBegan = float.MaxValue;
        onCountDownStopped?.Invoke(this);
    }

    private void Succeed()
    {
        onCountDownStopped?.Invoke(this);
        onCountDownSucceed?.Invoke();
        countingDown = false;
        if (disableWhenSucceed)
            IsEnabled = false;
    }
}
