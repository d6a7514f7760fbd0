using System.Globalization;

namespace Zolmet.Game.Foundation.Utilities;

/// <summary>The named-placeholder formatting that fills every localized message.</summary>
public static class StringExtensions
{
    private const int MaxNames = 64;
    private const int NameBufferLength = 64;

    /// <summary>Fills each {name} from the public property or field of that name; the others stay visible.</summary>
    public static string Format(this string format, object? contentStruct)
    {
        if (contentStruct is null)
            return format;

        foreach (var name in GetPlaceHolders(format))
        {
            if (ValueOf(contentStruct, name) is { } value)
                format = format.Replace("{" + name + "}", Convert.ToString(value, CultureInfo.InvariantCulture));
        }
        return format;
    }

    /// <summary>Fills {0}, {1} and so on; a bad format is logged and comes back unchanged.</summary>
    public static string Format(this string format, string[] content)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, [.. content]);
        }
        catch (Exception)
        {
            Log.Error("Format Error Occured!:\nFormat: " + format);
            return format;
        }
    }

    /// <summary>The placeholder names in order of appearance, repeats included; braces do not nest.</summary>
    public static string[] GetPlaceHolders(this string format)
    {
        List<string> names = [];
        var rest = format.AsSpan();
        while (names.Count < MaxNames && rest.IndexOf('{') is >= 0 and var open)
        {
            rest = rest[(open + 1)..];
            var length = rest.IndexOf('}');
            if (length is < 0 or >= NameBufferLength)
                break;
            names.Add(rest[..length].ToString());
            rest = rest[(length + 1)..];
        }
        return [.. names];
    }

    private static object? ValueOf(object content, string name)
    {
        var type = content.GetType();
        return type.GetProperty(name) is { } property
            ? property.GetValue(content)
            : type.GetField(name)?.GetValue(content);
    }
}
