namespace Zolmet.Game.Control.Cameras;

/// <summary>Shakes the view for shots, explosions and melee hits.</summary>
public sealed class CameraShaker : Component
{
    /// <summary>The causes of a shake, each with a signal of its own.</summary>
    public enum CameraShakeTypes
    {
        recoil,
        explosion,
        meleeAttackHit,
    }

    private static CameraShaker? _instance;

    public ImpulseSource? recoilSource;
    public ImpulseSource? explosionSource;
    public ImpulseSource? meleeAttackSource;

    public static void Shake(Vector3 velocity, CameraShakeTypes shakeType) =>
        _instance.OrNone()?.SourceOf(shakeType)?.Emit(velocity);

    protected override void WhenCreated() => _instance = this;

    private ImpulseSource? SourceOf(CameraShakeTypes shakeType) =>
        shakeType switch
        {
            CameraShakeTypes.recoil => recoilSource,
            CameraShakeTypes.explosion => explosionSource,
            CameraShakeTypes.meleeAttackHit => meleeAttackSource,
            _ => null,
        };
}
