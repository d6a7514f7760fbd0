namespace Zolmet.Game.Characters.Skills;

/// <summary>Holds one of a character's skills for as long as the object that grants it exists.</summary>
public sealed class CharacterSkillKeeper
{
    private SkillBase? skill;
    private Entity? skillBindingObject;

    public event Action? OnSkillChanged;

    public SkillBase? Skill => skill.OrNone();

    public void SetSkill(SkillBase? skill, Entity? bindingObject)
    {
        this.skill = skill;
        skillBindingObject = bindingObject;
        CheckSkillAndBinding();
        OnSkillChanged?.Invoke();
    }

    /// <summary>True while both the skill and its object exist; once either is gone, forgets both.</summary>
    public bool CheckSkillAndBinding()
    {
        if (skill.IsAlive() && skillBindingObject.IsAlive())
            return true;
        skill = null;
        skillBindingObject = null;
        return false;
    }
}
