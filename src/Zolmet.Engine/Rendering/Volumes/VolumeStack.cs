namespace Zolmet.Engine.Rendering.Volumes;

/// <summary>The look in force: the enabled volumes blended round the main camera, once a frame.</summary>
public static class VolumeStack
{
    private static readonly Dictionary<Type, VolumeEffect> states = [];

    internal static List<Volume> Volumes { get; } = [];

    /// <summary>The blended values of an effect, which are its defaults where no volume sets them.</summary>
    public static T Get<T>()
        where T : VolumeEffect, new() => (T)StateOf(typeof(T));

    /// <summary>Blends the volumes as they apply at a point.</summary>
    public static void Evaluate(Vector3 point)
    {
        foreach (var state in states.Values)
            state.Reset();
        Volumes.Sort(static (a, b) => (a.Priority, a.InstanceId).CompareTo((b.Priority, b.InstanceId)));
        foreach (var volume in Volumes)
        {
            var weight = volume.WeightAt(point);
            if (weight <= 0)
                continue;
            foreach (var effect in volume.Profile.Effects)
            {
                if (effect.IsOn)
                    effect.BlendInto(StateOf(effect.GetType()), weight);
            }
        }
    }

    private static VolumeEffect StateOf(Type type)
    {
        if (!states.TryGetValue(type, out var state))
            states[type] = state = (VolumeEffect)Activator.CreateInstance(type)!;
        return state;
    }
}
