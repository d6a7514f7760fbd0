namespace Zolmet.Game.Foundation.Localization;

/// <summary>One CSV table of a language: a header row, then a key and its text on each row.</summary>
public sealed record TextTable(string Name, string Text);
