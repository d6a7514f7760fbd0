namespace Zolmet.Engine.UI.Widgets;

/// <summary>A value between two limits, set by pressing or dragging along a horizontal track.</summary>
public sealed class Slider : Widget, IDrag
{
    private float value;

    public event Action<float>? ValueChanged;

    /// <summary>The rectangle whose width stands for the range; the slider's own when unset.</summary>
    public UiRect? Track { get; set; }

    /// <summary>A child of the track that is stretched from its left end to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>A child of the track that is anchored at the value.</summary>
    public UiRect? Handle { get; set; }

    public float Min
    {
        get;
        set => SetLimit(ref field, value);
    }
    public float Max
    {
        get;
        set => SetLimit(ref field, value);
    } = 1;
    public bool WholeNumbers
    {
        get;
        set => SetLimit(ref field, value);
    }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueSilently(value);
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float Fraction => Scalar.InverseLerp(Min, Max, value);

    bool IDrag.DragsAtOnce => true;

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueSilently(float newValue)
    {
        value = Scalar.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, Max);
        if (Fill is not null)
            Fill.AnchorMax = Fill.AnchorMax with { X = Fraction };
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = Handle.AnchorMin with { X = Fraction };
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!Accepts(e))
            return;
        var track = Track ?? Rect;
        var span = track.LocalRect;
        Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(span.Min.X, span.Max.X, track.ScreenToLocal(e.Position).X));
    }

    protected override void WhenEnabled() => SetValueSilently(value);

    /// <summary>A new limit clamps the value in silence, so setting up a slider never reads as the player's choice.</summary>
    private void SetLimit<T>(ref T limit, T newLimit)
    {
        limit = newLimit;
        SetValueSilently(value);
    }
}
