namespace Zolmet.Content.Screens.Menus;

/// <summary>Keeps the sign of a point that asks to be large, such as an exit, from covering the names around it.</summary>
public sealed class MapSignLimit : Component
{
    private const float LargestScale = 1.1f;

    public required PointOfInterestEntry entry;

    protected override void LateUpdate()
    {
        var asked = (entry.Target as IPointOfInterest)?.ScaleFactor ?? 1;
        Entity.LocalScale = new Vector3(MathF.Min(1, LargestScale / asked));
    }
}
