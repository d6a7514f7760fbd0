namespace Zolmet.Game.Presentation.Characters;

/// <summary>Kicks up dust while the character runs.</summary>
public sealed class MoveVisual : Component
{
    public required CharacterModel characterModel;
    public List<ParticleEmitter> runParticles = [];

    private bool running;

    protected override void WhenCreated() => ApplyRunning();

    protected override void Update()
    {
        var character = characterModel.characterMainControl;
        if (!character.IsAlive() || character.Running == running)
            return;
        running = character.Running;
        ApplyRunning();
    }

    private void ApplyRunning()
    {
        foreach (var particles in runParticles)
            particles.IsEmitting = running;
    }
}
