namespace Zolmet.Game.Foundation.Settings;

/// <summary>How the damage numbers of one element look.</summary>
public sealed class DisplayElementDamagePopTextLook
{
    public ElementTypes elementType = ElementTypes.physics;
    public float normalSize = 1;
    public float critSize = 1.6f;
    public Color color = Color.White;
}
