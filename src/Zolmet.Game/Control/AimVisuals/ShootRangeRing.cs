namespace Zolmet.Game.Control.AimVisuals;

/// <summary>A ring on the ground that shows how far the held gun does its full damage, and faces the aim.</summary>
public sealed class ShootRangeRing : Component
{
    public required Renderer ringRenderer;

    private CharacterMainControl? character;
    private ItemAgent_Gun? gunAgent;

    protected override void Update()
    {
        if (character.IsAlive())
        {
            ringRenderer.IsEnabled &= gunAgent.IsAlive();
        }
        else if ((character = CharacterMainControl.Main) is not null)
        {
            character.OnHoldAgentChanged += OnAgentChanged;
            OnAgentChanged(character.CurrentHoldItemAgent);
        }
    }

    protected override void LateUpdate()
    {
        if (character.IsAlive())
            Entity.SetPose(character.Entity.Position, Quaternion.LookAlong(character.CurrentAimDirection));
    }

    protected override void WhenDestroyed() => character?.OnHoldAgentChanged -= OnAgentChanged;

    private void OnAgentChanged(ZolmetItemAgent? agent)
    {
        gunAgent = agent as ItemAgent_Gun;
        ringRenderer.IsEnabled = gunAgent is not null;

        // Not the character's aim range: coming from a grenade, that is still the throw's for one more frame.
        if (gunAgent is not null)
            ringRenderer.Entity.LocalScale = new Vector3(gunAgent.AimRange / 2);
    }
}
