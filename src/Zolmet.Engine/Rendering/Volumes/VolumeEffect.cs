namespace Zolmet.Engine.Rendering.Volumes;

/// <summary>A group of parameters that volumes blend: every public <see cref="VolumeParameter"/> field of a subclass.</summary>
/// <example><code>new Bloom { Intensity = { Value = 0.8f } }</code></example>
public abstract class VolumeEffect
{
    /// <summary>An effect that is off takes no part in the blend.</summary>
    public bool IsOn { get; set; } = true;

    private VolumeParameter[] Parameters =>
        field ??= [
            .. GetType()
                .GetFields()
                .OrderBy(member => member.Name, StringComparer.Ordinal)
                .Select(member => member.GetValue(this))
                .OfType<VolumeParameter>(),
        ];

    /// <summary>Blends the parameters that are set into <paramref name="state"/>, an effect of the same type.</summary>
    /// <remarks>Override it to pass the blended values on, after calling the base.</remarks>
    public virtual void BlendInto(VolumeEffect state, float weight)
    {
        for (var i = 0; i < Parameters.Length; i++)
        {
            if (Parameters[i].IsSet)
                state.Parameters[i].BlendTowards(Parameters[i], weight);
        }
    }

    internal void Reset()
    {
        foreach (var parameter in Parameters)
            parameter.Reset();
    }
}
