/*
 * Draws the carried weight against the maximum, with two threshold marks, and animates it when the
 * selection or the contents of the character's item change. Each trigger starts its own Animate
 * run, which resizes the main bar first and the two preview bars after it. The runs share
 * currentToken: a run that finds a newer token after waiting stops, so only the latest one carries
 * on to the end.
 */
namespace Zolmet.Game.UI.Sheet;

/// <summary>The carried weight as a bar, with a preview of what the selected item would add or already weighs.</summary>
public sealed class WeightBarComplex : Component
{
    public const float LightPercentage = 0.25f;
    public const float SuperHeavyPercentage = 0.75f;

    public required UiRect barArea;
    public required UiRect mainBar;
    public required Graphic mainBarGraphic;
    public required UiRect positiveBar;
    public required UiRect negativeBar;
    public required UiRect lightMark;
    public required UiRect superHeavyMark;
    public required ToggleAnimation lightMarkToggle;
    public required ToggleAnimation superHeavyMarkToggle;
    public Color superLightColor;
    public Color lightColor;
    public Color superHeavyColor;
    public Color overweightColor;
    public float animateDuration = 0.1f;
    public Curve animationCurve = Curve.Linear;

    private Item? watchedItem;
    private int currentToken;

    /// <summary>
    /// Keeps the character it found and asks for Main again only when OrNone yields nothing.
    /// </summary>
    private CharacterMainControl? Target => field = field.OrNone() ?? CharacterMainControl.Main;
    private float MaxWeight => Target?.MaxWeight ?? 0;
    private float BarWidth => barArea.Width;
    private float CarriedWeight => Target?.CharacterItem?.TotalWeight ?? 0;
    /// <summary>
    /// Without a maximum the ratio is 0 instead of a division by zero, which also leaves both mark
    /// toggles off.
    /// </summary>
    private float Ratio => MaxWeight > 0 ? CarriedWeight / MaxWeight : 0;

    /// <summary>
    /// The first match wins, so the limits run from high to low. A missing maximum is tested first,
    /// because its ratio of 0 would otherwise count as super light. With a maximum of 40, a weight
    /// of 30 gives exactly 0.75 and still the light colour, while 31 gives the super heavy one.
    /// </summary>
    private Color WeightColor =>
        Ratio switch
        {
            _ when MaxWeight <= 0 => superHeavyColor,
            > 1 => overweightColor,
            > SuperHeavyPercentage => superHeavyColor,
            > LightPercentage => lightColor,
            _ => superLightColor,
        };

    protected override void WhenEnabled()
    {
        ItemUIUtilities.OnSelectionChanged += StartAnimation;
        // The item is remembered so that WhenDisabled unsubscribes from the same one, even if the
        // character has another by then.
        watchedItem = Target?.CharacterItem;
        watchedItem?.onChildChanged += OnChildChanged;
        ResetBar(mainBar);
        StartAnimation();
    }

    protected override void WhenDisabled()
    {
        ItemUIUtilities.OnSelectionChanged -= StartAnimation;
        watchedItem?.onChildChanged -= OnChildChanged;
    }

    private static void ResetBar(UiRect bar)
    {
        // The running tween has to stop first, or it would go on writing the size. X is kept, so
        // the next resize starts from the length the bar had.
        Tween.KillOn(bar.Entity);
        bar.SizeDelta = bar.SizeDelta with { Y = 0 };
    }

    private void OnChildChanged(Item item) => StartAnimation();

    private void StartAnimation() => Animate().Forget();

    // The marks are placed after every step, because the area may only get its width from a later layout.
    private async Routine Animate()
    {
        PlaceMarks();
        lightMarkToggle.SetToggle(Ratio > LightPercentage);
        superHeavyMarkToggle.SetToggle(Ratio > SuperHeavyPercentage);
        ResetBar(positiveBar);
        ResetBar(negativeBar);

        // Raising the counter makes every earlier run stale at its next check.
        var token = ++currentToken;
        await AnimateMainBar(token);
        if (!IsLatest(token))
            return;

        PlaceMarks();
        await AnimatePreviews();
        if (IsLatest(token))
            PlaceMarks();
    }

    private async Routine AnimateMainBar(int token)
    {
        if (Target is null)
            return;

        // A burst of changes in one frame collapses into its last run here.
        await Wait.NextFrame();
        // Both are tested again, because a newer run may have started or the character may have
        // gone during the frame.
        if (!IsLatest(token) || Target is null)
            return;

        // The colour tween is stopped on the graphic itself, since Resize only stops those on the
        // bar's entity.
        Tween.KillOn(mainBarGraphic);
        await Wait.All(
            Resize(mainBar, CarriedWeight),
            mainBarGraphic.TweenColor(WeightColor, animateDuration).AsRoutine()
        );
    }

    private Routine AnimatePreviews()
    {
        var selected = ItemUIUtilities.SelectedItem;
        var weight = selected?.TotalWeight ?? 0;
        var isCarried = selected.IsInPlayerCharacter();
        // Both bars are resized each time, one of them to 0, so that the preview of an earlier
        // selection shrinks away. With nothing selected both go to 0.
        return Wait.All(Resize(positiveBar, isCarried ? 0 : weight), Resize(negativeBar, isCarried ? weight : 0));
    }

    private Routine Resize(UiRect bar, float weight)
    {
        // An area 200 wide, a maximum of 40 and a weight of 10 give a length of 50.
        var length = MaxWeight > 0 ? BarWidth * weight / MaxWeight : 0;
        Tween.KillOn(bar.Entity);
        return bar.TweenSizeDelta(bar.SizeDelta with { X = length }, animateDuration).Eased(animationCurve).AsRoutine();
    }

    private bool IsLatest(int token) => token == currentToken && !IsDestroyed;

    private void PlaceMarks()
    {
        lightMark.AnchoredPosition = new Vector2(LightPercentage * BarWidth, 0);
        superHeavyMark.AnchoredPosition = new Vector2(SuperHeavyPercentage * BarWidth, 0);
    }
}
