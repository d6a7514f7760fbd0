namespace Zolmet.Game.Characters.Combat;

/// <summary>The share of a hit's damage that is dealt as one element.</summary>
public readonly record struct ElementFactor(ElementTypes elementType, float factor);
