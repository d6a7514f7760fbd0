namespace Zolmet.Harness;

/// <summary>
/// Plays as someone who has never seen the game: it takes in only what the screen shows, a quarter of a second late,
/// misses its aim by a few degrees and clicks as long as a finger does. Where the scripted player proves that the
/// game can be won, this one tells whether a person would win it.
/// </summary>
public sealed partial class Newcomer(HeadlessGame game, int seed)
{
    private const float ReactionSeconds = 0.25f;

    /// <summary>Long enough for any raid on a map of this size; a newcomer who is still out by then is lost.</summary>
    private const float LongestRaidSeconds = 900;

    private readonly Random random = new(seed);

    /// <summary>Where the newcomer has been sent, in place of the quest's mark and the exit.</summary>
    private Vector3? sentTo;

    private ScriptedPlayer Player => game.Player;

    private CharacterMainControl Character => game.Character;

    private Vector3 Position => Character.Entity.Position;

    private bool IsDead => Character.health.IsDead;

    /// <summary>The least health that the character had in the last raid: how close a raid that went well came to death.</summary>
    public int LowestHealth { get; private set; }

    /// <summary>The length of a frame of the newcomer's window; a loaded machine draws few frames a second.</summary>
    public float FrameSeconds { get; init; } = HeadlessEngine.FrameSeconds;

    /// <summary>Starts a new game on the recommended difficulty and does what the first walk asks, up to the base.</summary>
    public void StartNewGame() => Player.StartNewGame(RuleIndex.Standard);

    /// <summary>
    /// Takes what the kit locker holds, sets out for a raid with it and makes for the nearest way out, fighting what
    /// shows up. Answers whether it got out alive; either way it ends at home.
    /// </summary>
    public bool Raid(string sceneId)
    {
        SetOut(sceneId);

        var deadline = Time.Now + LongestRaidSeconds;
        LowestHealth = Character.health.CurrentHealth;
        Forget();
        while (View.ActiveView is not ClosureView && !IsDead)
        {
            if (Time.Now > deadline)
                throw new HarnessException($"The newcomer is still out after {LongestRaidSeconds} s, at {Position}.");
            Look();
            Act();
            game.Step(1, FrameSeconds);
            LowestHealth = Math.Min(LowestHealth, Character.health.CurrentHealth);
        }
        LetGo();
        var extracted = !IsDead;
        Player.LeaveSummary();
        return extracted;
    }

    /// <summary>Takes what the kit locker holds and sets out for a raid with it.</summary>
    public void SetOut(string sceneId)
    {
        if (Component.FindFirst<ItemStarterkit>() is { MarkerActive: true } kit)
            Player.Use(kit);
        Player.GoRaiding(sceneId);
    }

    /// <summary>
    /// Walks from where the character stands to a place, fighting what shows up on the way, and stays until nothing is
    /// in sight there. Answers whether it is still alive.
    /// </summary>
    public bool MakeFor(Vector3 place, Action? eachFrame = null)
    {
        var deadline = Time.Now + LongestRaidSeconds;
        (sentTo, LowestHealth) = (place, Character.health.CurrentHealth);
        Forget();
        try
        {
            while (!IsDead && !(Foe() is null && (place - Position).Flat.Length() < 1.5f))
            {
                if (Time.Now > deadline)
                    throw new HarnessException(
                        $"The newcomer is still on the way to {place} after {LongestRaidSeconds} s, at {Position}."
                    );
                Look();
                Act();
                game.Step(1, FrameSeconds);
                LowestHealth = Math.Min(LowestHealth, Character.health.CurrentHealth);
                eachFrame?.Invoke();
            }
        }
        finally
        {
            sentTo = null;
        }
        LetGo();
        return !IsDead;
    }

    private void Act()
    {
        LiftTappedKey();
        if (Foe() is { } foe)
            Fight(foe);
        else
        {
            HoldFire();
            if (NeedsHealing())
                Heal();
            else
                MakeForExit();
        }
    }
}
