/*
 * Decides for two neighbouring codepoints whether a line may wrap between them, by rules tried in
 * order, of which the first that applies wins.
 */
namespace Zolmet.Engine.UI.Text;

/// <summary>Where a line may end: after spaces and hyphens, and between full-width characters.</summary>
internal static class LineBreaking
{
    private const string NeverFirst = "，。、！？：；）》」』】”’…,.!?:;)%";
    private const string NeverLast = "（《「『【“‘(";

    public static bool IsFullWidth(int codepoint) =>
        codepoint is (>= 0x2E80 and <= 0xD7A3) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF60) or >= 0x1F300;

    public static bool IsSpace(int codepoint) => codepoint is ' ' or '\t' or '\n' or '\u3000';

    public static bool CanBreakBetween(int before, int after)
    {
        // A run of spaces stays together at the end of its line, and the break comes after the
        // last one.
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return true;
        if (IsAmong(NeverFirst, after) || IsAmong(NeverLast, before))
            return false;
        // A hyphen before a digit does not break, so -5 stays whole while well-known may split.
        return IsFullWidth(before) || IsFullWidth(after) || (before == '-' && after is not (>= '0' and <= '9'));
    }

    /// <summary>
    /// Without the range check, the cast would cut U+1002C down to a comma.
    /// </summary>
    private static bool IsAmong(string characters, int codepoint) =>
        codepoint <= char.MaxValue && characters.Contains((char)codepoint);
}
