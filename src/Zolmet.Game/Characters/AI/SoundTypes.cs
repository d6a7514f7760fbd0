namespace Zolmet.Game.Characters.AI;

/// <summary>What a sound tells those who hear it.</summary>
public enum SoundTypes
{
    unknowNoise = 0,
    dangerSound = 1,

    /// <summary>The only kind that team mates listen to.</summary>
    alert = 2,
}
