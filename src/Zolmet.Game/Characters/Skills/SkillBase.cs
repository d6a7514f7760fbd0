namespace Zolmet.Game.Characters.Skills;

/// <summary>Something a character aims at a point and releases, at a cost of stamina and with a cool-down.</summary>
public abstract class SkillBase : Component
{
    public Sprite? icon;
    public float staminaCost = 10;
    public float coolDownTime = 1;
    public SkillContext skillContext;

    private float lastReleaseTime = -999;

    public event Action? OnSkillReleasedEvent;

    public float LastReleaseTime => lastReleaseTime;
    public SkillContext SkillContext => skillContext;

    /// <summary>The item that grants the skill, set by that item.</summary>
    public Item? fromItem { get; set; }

    protected SkillReleaseContext skillReleaseContext { get; private set; }
    protected CharacterMainControl? fromCharacter { get; private set; }

    public void ReleaseSkill(SkillReleaseContext releaseContext, CharacterMainControl from)
    {
        skillReleaseContext = releaseContext;
        lastReleaseTime = Time.Now;
        fromCharacter = from;
        from.UseStamina(staminaCost);
        OnRelease();
        OnSkillReleasedEvent?.Invoke();
    }

    protected abstract void OnRelease();
}
