namespace Zolmet.Content.Items;

/// <summary>The names of the item types, which are those of their constants in <see cref="ItemIds"/>.</summary>
public static class ItemNames
{
    private static readonly Dictionary<object, string> ById = typeof(ItemIds)
        .GetFields()
        .ToDictionary(constant => constant.GetRawConstantValue() ?? 0, constant => constant.Name);

    /// <summary>Names the type's template, its texts (<c>Item_name</c>) and the formula that makes it.</summary>
    public static string Of(int id) => ById[id];
}
