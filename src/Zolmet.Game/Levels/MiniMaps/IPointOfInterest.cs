namespace Zolmet.Game.Levels.MiniMaps;

/// <summary>How a component looks on the map. A point answers only what differs from these defaults.</summary>
public interface IPointOfInterest
{
    /// <summary>The build index of the scene whose map shows the point, or -1 for the scene it lives in.</summary>
    int OverrideScene => -1;

    Sprite? Icon => null;
    Color Color => Color.White;
    string? DisplayName => null;
    Color ShadowColor => Color.White;
    float ShadowDistance => 0;
    bool IsArea => false;
    float AreaRadius => 1;
    bool HideIcon => false;
    float ScaleFactor => 1;

    void NotifyClicked(PointerEvent e) { }
}
