namespace Zolmet.Game.Items.Settings;

/// <summary>Gives an item a skill, such as the throw of a grenade, that may use the item up.</summary>
public sealed class ItemSetting_Skill : ItemSettingBase
{
    public OnReleaseAction onRelease;
    public SkillBase? Skill;

    /// <summary>What releasing the skill does to the item.</summary>
    public enum OnReleaseAction
    {
        none,
        reduceCount,
    }

    protected override void SetMarkerParam(Item selfItem) => selfItem.SetBool("IsSkill", true);

    protected override void OnInit()
    {
        Skill?.OnSkillReleasedEvent += OnSkillReleased;
        Skill?.fromItem = Item;
    }

    protected override void WhenDestroyed() => Skill?.OnSkillReleasedEvent -= OnSkillReleased;

    private void OnSkillReleased()
    {
        if (onRelease != OnReleaseAction.reduceCount || LevelManager.Instance is { IsBaseLevel: true })
            return;

        if (Item is { Stackable: true } stack)
            stack.StackCount--;
        else
            Item?.DetachAndDestroy();
    }
}
