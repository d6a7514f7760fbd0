/*
 * Turns time spent moving into footsteps. Update adds up frame time while the character is fast
 * enough and, when the interval for its pace has passed, calls Step, which raises the static event
 * and reports a sound to the AI. Pace, ranges and weight are read from the character at that
 * moment, so the timer is the only state kept between frames.
 */
namespace Zolmet.Game.Characters.Looks;

/// <summary>Makes a moving character's footsteps, for the player's ears and for those of the AI.</summary>
public sealed class CharacterSoundMaker : CharacterPart
{
    private const float SilentSpeed = 0.5f;
    private const float HeavyRadiusFactor = 1.5f;

    /// <summary>A step's pace, and whether the character is heavily loaded.</summary>
    public enum FootStepTypes
    {
        walkLight,
        walkHeavy,
        runLight,
        runHeavy,
    }

    /// <summary>Steps per second.</summary>
    public float walkSoundFrequence = 4;

    /// <summary>Steps per second.</summary>
    public float runSoundFrequence = 7;

    private float moveSoundTimer;

    public static event Action<Vector3, FootStepTypes, CharacterMainControl>? OnFootStepSound;

    public CharacterMainControl characterMainControl => field ??= FindCharacter();

    public float walkSoundDistance => characterMainControl.WalkSoundRange;
    public float runSoundDistance => characterMainControl.RunSoundRange;

    protected override void Update()
    {
        var character = characterMainControl;
        if (character.movementControl.Velocity.Length() < SilentSpeed)
        {
            // Stopping discards a half-finished step, so the first one after a pause comes a full
            // interval later.
            moveSoundTimer = 0;
            return;
        }

        moveSoundTimer += Time.Delta;
        // Walking gives 1 / 4 = 0.25 s between steps and running 1 / 7, about 0.14 s. The pace is
        // read each frame, so breaking into a run with 0.2 s on the timer makes a step at once.
        if (moveSoundTimer < 1 / (character.Running ? runSoundFrequence : walkSoundFrequence))
            return;
        // Restarts even when the step below is kept silent, so no overdue step sounds the moment
        // IsInAds ends.
        moveSoundTimer = 0;
        if (!character.IsInAds && character.CharacterItem is { } item)
            Step(
                character,
                heavy: item.TotalWeight / character.MaxWeight >= CharacterMainControl.weightThreshold_superWeight
            );
    }

    private void Step(CharacterMainControl character, bool heavy)
    {
        // A negative range counts as 0, which suppresses the event below; the AI sound is still
        // sent, with a radius of 0.
        var range = Math.Max(character.Running ? runSoundDistance : walkSoundDistance, 0);
        if (range > 0)
            OnFootStepSound?.Invoke(Entity.Position, StepType(character.Running, heavy), character);

        // A heavy load widens only what the AI hears: a range of 10 becomes a radius of 15. The
        // event carries the load as its step type instead.
        AIMainBrain.MakeSound(
            new AISound
            {
                pos = Entity.Position,
                radius = heavy ? range * HeavyRadiusFactor : range,
                fromTeam = character.Team,
                soundType = SoundTypes.unknowNoise,
            }
        );
    }

    private static FootStepTypes StepType(bool running, bool heavy) =>
        (running, heavy) switch
        {
            (false, false) => FootStepTypes.walkLight,
            (false, true) => FootStepTypes.walkHeavy,
            (true, false) => FootStepTypes.runLight,
            (true, true) => FootStepTypes.runHeavy,
        };
}
