/*
 * Converts stat changes to and from text. FromString splits its input by the Notation pattern,
 * turns the operation into a type and a sign through ParseOperation, and returns null after
 * logging if the pattern, target or operation does not fit. GetDisplayValueString gives only the
 * amount, and ToString gives a line that FromString cannot read back.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zolmet.Game.Items.Stats;

// The text forms: for item screens, for logs, and the notation in which content is written.
public sealed partial class ModifierDescription
{
    /// <summary>
    /// The operation takes as many signs as it can: "+ -5" reads as "+" and -5, but "+-5" yields
    /// the operation "+-", which ParseOperation rejects.
    /// </summary>
    private const string Notation =
        @"(?'Target'[a-zA-Z]+)/(?'Key'[a-zA-Z]+)\s*(?'Operation'[*+-]+)\s*(?'Value'[-\d\.]+)";

    /// <summary>Reads a displayed description such as <c>Parent/Damage *+ 0.15</c> or <c>Character/MaxWeight - 5</c>.</summary>
    public static ModifierDescription? FromString(string text)
    {
        text = text.Trim();
        var match = Regex.Match(text, Notation);
        if (!match.Success)
        {
            Log.Error("无法解析Modifier: " + text);
            return null;
        }

        var word = match.Groups["Target"].Value;
        // The match is case-sensitive, so "parent" is refused.
        if (!Enum.TryParse(word, out ModifierTarget target))
        {
            Log.Error($"无法解析Modifier目标 {word}\n{text}");
            return null;
        }

        var operation = match.Groups["Operation"].Value;
        if (ParseOperation(operation) is not var (type, sign))
        {
            Log.Error($"无法解析Modifier的operation: {operation} \n{text}");
            return null;
        }

        var number = match.Groups["Value"].Value;
        // The invariant culture keeps the dot as decimal separator whatever the system's language.
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            Log.Error($"无法解析Modifier的Value: {number} \n{text}");

        // "Character/MaxWeight - 5" becomes an Add of -5, since the sign is folded into the value.
        return new ModifierDescription(target, match.Groups["Key"].Value, type, sign * value) { display = true };
    }

    /// <summary>
    /// A fraction of 0.15 shows as x115% for PercentageMultiply and as +15% for PercentageAdd.
    /// </summary>
    public string GetDisplayValueString()
    {
        var sign = value > 0 ? "+" : "";
        return type switch
        {
            ModifierType.PercentageMultiply => $"x{value * 100 + 100:0.##}%",
            ModifierType.PercentageAdd => $"{sign}{value * 100:0.##}%",
            ModifierType.Add => $"{sign}{value:0.##}",
            _ => $"?{value}",
        };
    }

    public override string ToString() =>
        $"{target} {key} {type} {value} {(overrideOrder ? $" override order:{order}" : "")}";

    /// <summary>
    /// The number after "*" is a fraction on top of 1, not the factor: "* 0.2" scales by 1.2 and "*
    /// -0.2" by 0.8.
    /// </summary>
    private static (ModifierType Type, int Sign)? ParseOperation(string operation) =>
        operation switch
        {
            "+" => (ModifierType.Add, 1),
            "-" => (ModifierType.Add, -1),
            "*+" => (ModifierType.PercentageAdd, 1),
            "*-" => (ModifierType.PercentageAdd, -1),
            "*" => (ModifierType.PercentageMultiply, 1),
            _ => null,
        };
}
