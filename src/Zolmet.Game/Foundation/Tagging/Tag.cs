namespace Zolmet.Game.Foundation.Tagging;

/// <summary>A named class of items; two tags are the same tag when their names hash alike.</summary>
public sealed class Tag
{
    public required string name;
    public bool show;
    public bool showDescription;
    public Color color = new(0, 0, 0, 1);

    /// <summary>The place of this tag's group when an inventory sorts, lowest first.</summary>
    public int priority;

    private int? _hash;

    public string displayNameKey => "Tag_" + name;
    public string descriptionKey => "Tag_" + name + "_Desc";
    public string DisplayName => displayNameKey.ToPlainText();
    public string Description => descriptionKey.ToPlainText();
    public bool Show => show;
    public bool ShowDescription => showDescription;
    public int Priority => priority;
    public Color Color => color;
    public int Hash => _hash ??= GetHash(name);

    public static int GetHash(string name) => NameHash.Of(name);

    public static bool Match(Tag? tag, string name) => tag is not null && tag.Hash == GetHash(name);

    public override string ToString() => name;
}
