namespace Zolmet.Engine.Timing;

/// <summary>The game's clocks, in seconds. They move only between frames.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a hitch slows the game instead of skipping it.</summary>
    public const float LongestFrame = 0.2f;

    private static double physicsDebt;
    private static float frameDelta;

    public static int Frame { get; private set; }

    /// <summary>How fast scaled time runs. At zero, updates go on and physics steps stop.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>The scaled length of one physics step.</summary>
    public static float PhysicsDelta
    {
        get;
        set => field = Math.Max(1e-4f, value);
    } = 0.02f;

    public static float Now => (float)PreciseNow;

    /// <summary>The scaled length of this frame or, inside a physics step, of that step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsDelta : frameDelta;

    public static float UnscaledNow => (float)PreciseUnscaledNow;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Time since launch with hitches counted in full.</summary>
    public static float Real => (float)PreciseReal;

    public static bool InPhysicsStep { get; private set; }

    internal static double PreciseNow { get; private set; }

    internal static double PreciseUnscaledNow { get; private set; }

    private static double PreciseReal { get; set; }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        PreciseReal += realSeconds;
        PreciseUnscaledNow += UnscaledDelta;
        PreciseNow += frameDelta;
        physicsDebt += frameDelta;
    }

    /// <summary>Begins the next physics step if one is due.</summary>
    internal static bool TakePhysicsStep()
    {
        InPhysicsStep = physicsDebt >= PhysicsDelta;
        if (InPhysicsStep)
            physicsDebt -= PhysicsDelta;
        return InPhysicsStep;
    }
}
