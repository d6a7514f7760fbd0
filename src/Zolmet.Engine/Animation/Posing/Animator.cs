namespace Zolmet.Engine.Animation.Posing;

/// <summary>Plays layers of states whose procedural poses add up on a set of joints, steered by named parameters.</summary>
public sealed class Animator : AnimatedComponent
{
    private readonly List<AnimatorLayer> layers = [];
    private readonly List<Joint> joints = [];
    private readonly Dictionary<int, float> parameters = [];

    /// <summary>The number that stands for a parameter or state name, for callers that use it every frame.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>Makes an entity movable by poses; its present local pose is its rest.</summary>
    public Joint AddJoint(Entity entity)
    {
        joints.Add(new Joint(entity));
        return joints[^1];
    }

    public AnimatorLayer AddLayer(string name = "Base", float weight = 1)
    {
        layers.Add(new AnimatorLayer(this, name) { Weight = weight });
        return layers[^1];
    }

    /// <summary>The index of the named layer, or -1.</summary>
    public int FindLayer(string name)
    {
        for (var index = 0; index < layers.Count; index++)
        {
            if (layers[index].Name == name)
                return index;
        }
        return -1;
    }

    /// <summary>Does nothing for a layer that does not exist.</summary>
    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = weight;

    public void SetFloat(int parameter, float value) => parameters[parameter] = value;

    public void SetInt(int parameter, int value) => SetFloat(parameter, value);

    public void SetBool(int parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetBool(string parameter, bool value) => SetBool(Hash(parameter), value);

    /// <summary>Raises a flag that stays up until a transition uses it.</summary>
    public void SetTrigger(int parameter) => SetBool(parameter, true);

    public void SetTrigger(string parameter) => SetBool(parameter, true);

    /// <summary>A parameter that was never set reads as zero.</summary>
    public float GetFloat(int parameter) => parameters.GetValueOrDefault(parameter);

    public float GetFloat(string parameter) => GetFloat(Hash(parameter));

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    /// <summary>Whether the layer is in that state or fading into it.</summary>
    public bool IsIn(int state, int layer = 0) => LayerAt(layer)?.Current?.Hash == state;

    /// <summary>Starts a state from its beginning, fading over a fraction of the present state's duration.</summary>
    public void CrossFade(int state, float normalizedFade, int layer = 0) =>
        LayerAt(layer)?.CrossFade(state, normalizedFade);

    internal bool UseTrigger(int parameter) => parameters.Remove(parameter, out var value) && value != 0;

    protected override void WhenDisabled()
    {
        foreach (var layer in layers)
            layer.Rewind();
    }

    protected override void Animate()
    {
        foreach (var layer in layers)
            layer.Advance(Time.Delta);
        foreach (var joint in joints)
            joint.Apply();
    }

    private AnimatorLayer? LayerAt(int index) => index >= 0 && index < layers.Count ? layers[index] : null;
}
