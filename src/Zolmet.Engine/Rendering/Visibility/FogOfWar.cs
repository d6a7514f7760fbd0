namespace Zolmet.Engine.Rendering.Visibility;

/// <summary>While enabled, dims what no revealer sees, and tells hiders when they come into or pass out of sight.</summary>
public sealed class FogOfWar : Component
{
    private readonly List<FogHider> judged = [];

    /// <summary>The fog in force, if any.</summary>
    public static FogOfWar? Active { get; private set; }

    /// <summary>The layers whose colliders block sight.</summary>
    public LayerMask Occluders { get; set; }

    /// <summary>Whether any revealer sees a point.</summary>
    public bool IsVisible(Vector3 point)
    {
        foreach (var revealer in FogRevealer.All)
        {
            if (revealer.Sees(point, Occluders))
                return true;
        }
        return false;
    }

    internal void UpdateHiders()
    {
        // A hider's hook may enable or disable hiders.
        judged.Clear();
        judged.AddRange(FogHider.All);
        foreach (var hider in judged)
        {
            if (hider.IsActiveAndEnabled)
                hider.SetRevealed(IsVisible(hider.Entity.Position));
        }
    }

    internal void Submit(DrawList list)
    {
        list.FogArea = list.View.Footprint(Quaternion.Identity);
        foreach (var revealer in FogRevealer.All)
        {
            revealer.TraceSight(Occluders);
            list.Revealers.Add(revealer);
        }
    }

    protected override void WhenEnabled() => Active = this;

    protected override void WhenDisabled()
    {
        if (Active == this)
            Active = null;
    }
}
