namespace Zolmet.Game.Presentation.Lights;

/// <summary>A volume effect whose blended values are handed on to something outside the volume stack.</summary>
public abstract class PublishedEffect : VolumeEffect
{
    public readonly VolumeParameter<bool> enable = new(false);

    public bool IsActive => enable;

    public override void BlendInto(VolumeEffect state, float weight)
    {
        base.BlendInto(state, weight);
        ((PublishedEffect)state).Publish();
    }

    protected abstract void Publish();
}
