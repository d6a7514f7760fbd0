namespace Zolmet.Engine.Hosting;

/// <summary>
/// Marks static state that belongs to the process and not to one run of the game: a cache of pure results, or a registry
/// whose numbers others keep. A host that starts the game anew in the same process leaves it as it is.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class ProcessWideAttribute : Attribute;
