namespace Zolmet.Engine.Rendering.Materials;

/// <summary>
/// Numbers, vectors and colours that shaders read by name. A renderer's own come before its material's, and those
/// before the <see cref="Global"/> ones.
/// </summary>
public sealed class ShaderValues
{
    /// <summary>The colour that multiplies a surface's own.</summary>
    public const string Tint = "_Tint";

    /// <summary>From 0 to 1, how far a surface flashes from being hurt.</summary>
    public const string Hurt = "_HurtValue";

    private Dictionary<string, Vector4>? values;

    public static ShaderValues Global { get; } = new();

    public bool IsEmpty => values is not { Count: > 0 };

    /// <summary>
    /// Whether a value is held beyond the tint, which each instance carries, and the hurt flash, which only opaque
    /// surfaces show and read from their instance: only such values need a draw call of their own.
    /// </summary>
    public bool HoldsUniforms
    {
        get
        {
            if (values is null)
                return false;
            foreach (var name in values.Keys)
            {
                if (name is not (Tint or Hurt))
                    return true;
            }
            return false;
        }
    }

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public void Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public void Set(string name, Color value) => Set(name, value.ToVector4());

    public void Set(string name, Vector4 value) => (values ??= [])[name] = value;

    public bool TryGet(string name, out Vector4 value)
    {
        value = default;
        return values is not null && values.TryGetValue(name, out value);
    }

    public bool Has(string name) => TryGet(name, out _);

    public float GetFloat(string name, float fallback = 0) => TryGet(name, out var value) ? value.X : fallback;

    public Vector4 GetVector(string name) => TryGet(name, out var value) ? value : default;

    public Color GetColor(string name, Color fallback = default) =>
        TryGet(name, out var value) ? new Color(value.X, value.Y, value.Z, value.W) : fallback;

    public void CopyFrom(ShaderValues source) => values = source.values is null ? null : new(source.values);
}
