namespace Zolmet.Engine.Storage;

/// <summary>Leaves a field, such as a cache or a live reference, out of its record's stored form.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;
