namespace Zolmet.Game.Characters.Holding;

/// <summary>Shows the item's icon on an agent that has no model of its own.</summary>
public sealed class HandheldSprite : Component
{
    public required ZolmetItemAgent agent;
    public required WorldSprite spriteRenderer;

    protected override void WhenStarted()
    {
        if (agent.Item.IsAlive())
            spriteRenderer.Sprite = agent.Item.Icon;
    }
}
