namespace Zolmet.Game.Presentation.Lights;

/// <summary>Fades from a morning look through an afternoon's to a night's as the level's clock runs.</summary>
public sealed class TimeOfDay : Component
{
    private const float AutoUpdateSeconds = 0.1f;

    public Volume? volume1;
    public Volume? volume2;
    public Volume? volume3;

    /// <summary>The level time at which the morning begins to fade.</summary>
    public float morning;

    /// <summary>The level time at which the afternoon is complete.</summary>
    public float afternoon;

    /// <summary>The level time at which the night is complete.</summary>
    public float night;

    private Phase state = Phase.Unknown;
    private float startTime;

    private enum Phase
    {
        Unknown = -1,
        Morning = 1,
        TowardsAfternoon,
        TowardsNight,
        Night,
    }

    private float SecondsSinceStart => Time.Now - startTime;

    /// <summary>Tells lamps and shaders the hour: 0 in the morning, 0.5 in the afternoon, 1 at night.</summary>
    public void SetDayNightShaderValue(float value) => ShaderValues.Global.Set("DayNightValue", value);

    public void UpdateTimeOfDay(float time)
    {
        if (!volume1.IsAlive() || !volume2.IsAlive() || !volume3.IsAlive())
        {
            SetDayNightShaderValue(0);
            return;
        }

        var phase = PhaseAt(time);
        if (phase != state)
            Enter(phase);

        if (phase == Phase.Morning)
            volume1.Weight = 1;
        else if (phase == Phase.TowardsAfternoon)
            CrossFade(volume1, volume2, (time - morning) / (afternoon - morning), dayNightFrom: 0);
        else if (phase == Phase.TowardsNight)
            CrossFade(volume2, volume3, (time - afternoon) / (night - afternoon), dayNightFrom: 0.5f);
        else
            volume3.Weight = 1;
    }

    public async Routine AutoUpdate()
    {
        while (this.IsAlive())
        {
            UpdateTimeOfDay(SecondsSinceStart);
            await Wait.UnscaledSeconds(AutoUpdateSeconds);
        }
    }

    protected override void WhenStarted() => startTime = Time.Now;

    protected override void Update() => UpdateTimeOfDay(LevelManager.Instance.OrNone()?.LevelTime ?? SecondsSinceStart);

    // No time falls into a fade of zero length, so the fades never divide by zero.
    private Phase PhaseAt(float time) =>
        time < morning ? Phase.Morning
        : time < afternoon ? Phase.TowardsAfternoon
        : time < night ? Phase.TowardsNight
        : Phase.Night;

    private void Enter(Phase phase)
    {
        state = phase;
        volume1?.Entity.SetActive(phase is Phase.Morning or Phase.TowardsAfternoon);
        volume2?.Entity.SetActive(phase is Phase.TowardsAfternoon or Phase.TowardsNight);
        volume3?.Entity.SetActive(phase is Phase.TowardsNight or Phase.Night);
        if (phase == Phase.Morning)
            SetDayNightShaderValue(0);
    }

    private void CrossFade(Volume from, Volume to, float progress, float dayNightFrom)
    {
        from.Weight = 1;
        to.Weight = progress;
        SetDayNightShaderValue(dayNightFrom + 0.5f * progress);
    }
}
