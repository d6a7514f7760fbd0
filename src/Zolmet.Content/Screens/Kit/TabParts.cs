namespace Zolmet.Content.Screens.Kit;

/// <summary>A tab's button, and the mark that is active while the tab is the chosen one.</summary>
public sealed record TabParts(Button Button, Entity Indicator);
