namespace Zolmet.Game.Characters.AI;

/// <summary>A footstep, a shot or a call that computer-controlled characters can hear.</summary>
public struct AISound
{
    public Vector3 pos;
    public float radius;
    public Teams fromTeam;
    public SoundTypes soundType;
    public CharacterMainControl? fromCharacter;
}
