using System.Text.RegularExpressions;

namespace Zolmet.Tour;

/// <summary>Finds the texts on the screen that are untranslated, squeezed, or out of their place.</summary>
internal static partial class Proofreader
{
    /// <summary>Ten pixels at 1280×720, less a margin for rounding.</summary>
    private const float SmallestFont = 14.9f;

    /// <summary>Lines have air round their letters, so a small overhang shows nothing.</summary>
    private const float Slack = 4;

    [GeneratedRegex(@"\*[\w/]+\*")]
    private static partial Regex RawKey { get; }

    [GeneratedRegex(@"[\p{IsCJKUnifiedIdeographs}\p{IsCJKSymbolsandPunctuation}\p{IsHalfwidthandFullwidthForms}]")]
    private static partial Regex Chinese { get; }

    public static IEnumerable<string> FindFaults(LanguageCode language)
    {
        foreach (var label in Component.FindEvery<Label>())
        {
            if (RawKey.IsMatch(label.Text))
                yield return $"{label.Entity} shows the raw key {label.Text}.";
            else if (IsShown(label) && FaultOf(label, language) is { } fault)
                yield return $"{label.Entity} says \"{label.Text}\", which {fault}.";
        }
    }

    private static string? FaultOf(Label label, LanguageCode language)
    {
        var (box, size) = (label.Rect.Size, label.DrawnFontSize);
        if (language == LanguageCode.English && Chinese.IsMatch(label.Text))
            return "is not English";
        if (size < SmallestFont)
            return $"is drawn at only {size:0.#} units";
        if (box.X <= 0)
            return null;
        if (label.Overflow != TextOverflow.Wrap && label.PreferredWidth * size / label.FontSize > box.X + Slack)
            return "is wider than its box";
        // A text that types out asks only for the room of the letters shown so far.
        var height = label.Measure(Axis.Vertical).Preferred ?? label.PreferredHeight;
        if (label.Overflow == TextOverflow.Wrap && height > box.Y + Slack)
            return "is taller than its box";
        return CrossesScreenEdge(label) ? "runs off the screen" : null;
    }

    /// <summary>Only a view is held to this: what scrolls, or follows something in the world, may leave the screen.</summary>
    private static bool CrossesScreenEdge(Label label)
    {
        if (label.Entity.GetInParents<View>() is null || label.Entity.GetInParents<RectClip>() is not null)
            return false;
        var bounds = label.Rect.ScreenBounds;
        return bounds.Intersect(new Rect(Vector2.Zero, Display.Size)).Size.Length() < bounds.Size.Length() - Slack;
    }

    private static bool IsShown(Label label)
    {
        var alpha = label.Alpha;
        for (var entity = label.Entity; entity is not null; entity = entity.Parent)
            alpha *= entity.Get<CanvasGroup>() is { IsEnabled: true } group ? group.Alpha : 1;
        return label is { IsActiveAndEnabled: true, CharacterCount: > 0 } && alpha > 0.5f;
    }
}
