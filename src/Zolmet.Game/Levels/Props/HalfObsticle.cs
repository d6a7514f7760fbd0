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

    /// <summary>Cover whose zone overlaps this one's and whose parts may be among these, as along a wall.</summary>
    public List<HalfObsticle> neighbours = [];
    public Collider? airWallCollider;

    private readonly HashSet<CharacterMainControl> inside = [];
    private bool dead;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Get<CharacterMainControl>() is not { } character)
            return;
        inside.Add(character);
        character.AddnearByHalfObsticles(parts);
        if (character.IsMainCharacter)
            outline.IsEnabled = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Get<CharacterMainControl>() is not { } character)
            return;
        inside.Remove(character);
        character.RemoveNearByHalfObsticles(parts);
        // A part shared with a neighbour that the character still stands at stays passable.
        foreach (var neighbour in neighbours)
        {
            if (neighbour.inside.Contains(character))
                character.AddnearByHalfObsticles(neighbour.parts);
        }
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
        defaultVisuals.SetActive(!dead);
        deadVisuals.SetActive(dead);
    }
}
