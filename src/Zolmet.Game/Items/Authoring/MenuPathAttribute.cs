namespace Zolmet.Game.Items.Authoring;

/// <summary>Where authoring tools list a component.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MenuPathAttribute(string path) : Attribute
{
    public readonly string path = path;
}
