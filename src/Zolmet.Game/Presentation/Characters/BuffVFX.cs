namespace Zolmet.Game.Presentation.Characters;

/// <summary>Shows an effect on the character that carries a buff, for as long as the buff lasts.</summary>
public sealed class BuffVFX : Component
{
    public Buff? buff;
    public Entity? shockFxPfb;
    public Vector3 offsetFromCharacter;

    private Entity? shockFxInstance;

    public void AutoSetup() => buff = Entity.Get<Buff>();

    protected override void WhenCreated()
    {
        buff ??= Entity.Get<Buff>();
        buff?.OnSetupEvent += OnSetup;
    }

    protected override void WhenDestroyed() => RemoveEffect();

    private void OnSetup()
    {
        RemoveEffect();
        if (shockFxPfb is null || buff.OrNone()?.Character.OrNone() is not { } character)
            return;
        shockFxInstance = shockFxPfb.Instantiate(character.Entity);
        shockFxInstance.LocalPosition = offsetFromCharacter;
        shockFxInstance.LocalRotation = Quaternion.Identity;
    }

    private void RemoveEffect() => shockFxInstance.OrNone()?.Destroy();
}
