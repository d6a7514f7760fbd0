namespace Zolmet.Game.Items.Effects.Triggers;

/// <summary>Fires every few seconds.</summary>
public sealed class TickTrigger : EffectTrigger, IUpdatable
{
    /// <summary>In seconds; 0 or less never fires.</summary>
    public float period = 1;

    /// <summary>A long frame may fire several times, rather than once a frame until the time is made up.</summary>
    public bool allowMultipleTrigger = true;

    private float buffer;
    private float _currentPeriod;
    private float _factor = 1;

    public override string DisplayName => $"每{period}秒";

    private float Factor
    {
        get
        {
            if (period <= 0)
                return 0;

            if (period != _currentPeriod)
                (_currentPeriod, _factor) = (period, 1 / period);
            return _factor;
        }
    }

    public void OnUpdate()
    {
        buffer += Time.Delta * Factor;
        while (buffer > 1)
        {
            buffer--;
            TriggerPositive();
            if (!allowMultipleTrigger)
                break;
        }
    }

    protected override void WhenEnabled() => UpdatableInvoker.Register(this);

    protected override void WhenDisabled() => UpdatableInvoker.Unregister(this);
}
