/*
 * Lends its parts to a character that enters the trigger and takes them back when that character
 * leaves, while the outline lights up for the main character alone. Separately, the death of its
 * health component sets a flag that swaps the intact visuals for the dead ones, and nothing here
 * clears that flag.
 */
namespace Zolmet.Game.Levels.Props;

/// <summary>Half-height cover: it stops bullets, except those of whoever stands right beside it.</summary>
public sealed class HalfObsticle : Component, ITriggerListener
{
    public required Outline outline;
    public required HealthSimpleBase health;
    public required Entity defaultVisuals;
    public required Entity deadVisuals;

    /// <summary>The pieces that a neighbour's bullets pass over.</summary>
    public List<Entity> parts = [];
    public Collider? airWallCollider;

    private bool dead;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Get<CharacterMainControl>() is not { } character)
            return;
        character.AddnearByHalfObsticles(parts);
        if (character.IsMainCharacter)
            outline.IsEnabled = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Get<CharacterMainControl>() is not { } character)
            return;
        character.RemoveNearByHalfObsticles(parts);
        if (character.IsMainCharacter)
            outline.IsEnabled = false;
    }

    protected override void WhenCreated()
    {
        outline.IsEnabled = false;
        ShowState();
        health.OnDeadEvent += Collapse;
        airWallCollider?.Entity.SetActive(true);
    }

    private void Collapse(DamageInfo hit)
    {
        dead = true;
        ShowState();
    }

    private void ShowState()
    {
        // Both lines read the same flag, so exactly one set of visuals is switched on after each
        // call.
        defaultVisuals.SetActive(!dead);
        deadVisuals.SetActive(dead);
    }
}
