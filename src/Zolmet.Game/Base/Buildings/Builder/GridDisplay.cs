/*
 * Writes the global shader values for the area, the previewed footprint, its validity and the
 * grid's visibility. BuilderView calls Setup on opening, moves or hides the preview as the pointer
 * moves, and calls Close at the end. Preview values change at once, while visibility runs through
 * a fade that a newer one cuts short. The values are global, so the methods that write them are
 * static apart from Setup, and Instance only lends its curves and duration.
 */
namespace Zolmet.Game.Base.Buildings.Builder;

/// <summary>Drives the shader values from which the ground draws the builder's grid.</summary>
public sealed class GridDisplay : Component
{
    private const string Visibility = "BuildingGrid_Building";
    private const string AreaPosAndSize = "BuildingGrid_AreaPosAndSize";
    private const string BuildingPosAndSize = "BuildingGrid_BuildingPosAndSize";
    private const string CanBuild = "BuildingGrid_CanBuild";

    /// <summary>Names the newest fade; older ones stop when they see it change.</summary>
    private static int gridShowHideTaskToken;

    public float animationDuration;
    public Curve showCurve = Curve.Linear;
    public Curve hideCurve = Curve.Linear;

    public static GridDisplay? Instance
    {
        get => field.OrNone();
        private set;
    }

    public static void ShowGrid() => Fade(show: true);

    public static void HideGrid() => Fade(show: false);

    /// <summary>
    /// Leaves CanBuild as it is, since SetBuildingPreviewCoord writes it along with the next
    /// footprint.
    /// </summary>
    public static void HidePreview() => ShaderValues.Global.Set(BuildingPosAndSize, Vector4.Zero);

    public static void Close()
    {
        HidePreview();
        HideGrid();
    }

    public static void SetBuildingPreviewCoord(
        GridCoord coord,
        GridCoord dimensions,
        BuildingRotation rotation,
        bool validPlacement
    )
    {
        ShaderValues.Global.Set(BuildingPosAndSize, new Footprint(dimensions, rotation, coord).ToVector4());
        ShaderValues.Global.Set(CanBuild, validPlacement ? 1f : 0f);
    }

    /// <summary>
    /// Both curves run as progress from 0 to 1, and hiding inverts it: progress 0.25 gives
    /// visibility 0.75. A duration of 0 skips the loop and sets the end value at once.
    /// </summary>
    public static async Routine SetGridShowHide(bool show, Curve curve, float duration)
    {
        var token = ++gridShowHideTaskToken;
        for (var time = 0f; time < duration; )
        {
            time += Time.UnscaledDelta;
            // The last step can pass the duration, and a curve can overshoot, so the result is
            // clamped.
            var progress = Scalar.Clamp01(curve.Evaluate(time / duration));
            ShaderValues.Global.Set(Visibility, show ? progress : 1 - progress);
            await Wait.NextFrame();
            // Checked right after the wait, so an overtaken fade writes nothing more, not even its
            // end value.
            if (token != gridShowHideTaskToken)
                return;
        }
        ShaderValues.Global.Set(Visibility, show ? 1f : 0f);
    }

    public void Setup(BuildingArea buildingArea)
    {
        ShaderValues.Global.Set(AreaPosAndSize, buildingArea.Cells.ToVector4());
        HidePreview();
        ShowGrid();
    }

    protected override void WhenCreated()
    {
        Instance = this;
        // Clears what the global values may still hold. Instance is set first because the fade
        // reads its curve and duration.
        Close();
    }

    private static void Fade(bool show)
    {
        // A grid that is hidden already must not flash up in order to fade out.
        var isHidden = !show && ShaderValues.Global.GetFloat(Visibility) == 0;
        // Without an instance the curve is linear and the duration 0, so visibility switches at
        // once.
        var curve = (show ? Instance?.showCurve : Instance?.hideCurve) ?? Curve.Linear;
        SetGridShowHide(show, curve, isHidden ? 0 : Instance?.animationDuration ?? 0).Forget();
    }
}
