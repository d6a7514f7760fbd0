namespace Zolmet.Game.Characters.Skills;

/// <summary>How a skill is aimed.</summary>
public struct SkillContext
{
    /// <summary>How far from the character the aim point may be.</summary>
    public float castRange;
    public bool movableWhileAim;

    /// <summary>Seconds of aiming before the skill can be released.</summary>
    public float skillReadyTime;
    public float effectRange;

    /// <summary>Whether the aiming display draws the throwing arc.</summary>
    public bool isGrenade;
    public float grenageVerticleSpeed;
    public bool checkObsticle;
    public bool releaseOnStartAim;
}
