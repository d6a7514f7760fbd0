/*
 * Ends without waiting for the sound to finish; a controller without a character skips the sound
 * and still succeeds.
 */
namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Plays a sound event on the character.</summary>
public sealed class PostSound : CharacterTask
{
    public Param<string> SoundKey = "";

    public override string Description => "Post Sound: " + SoundKey.Value + " ";

    protected override void WhenStarted()
    {
        if (Agent.CharacterMainControl is { } character)
            AudioManager.Post(SoundKey.Value, character.Entity);
        End(success: true);
    }
}
