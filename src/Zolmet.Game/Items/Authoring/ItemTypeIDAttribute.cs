namespace Zolmet.Game.Items.Authoring;

/// <summary>Marks an authored integer, or a list of them, as naming a type of the item catalogue.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ItemTypeIDAttribute : Attribute;
