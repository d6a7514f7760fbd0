namespace Zolmet.Game.Levels.Scenes;

/// <summary>Marks a text that is the id of a catalogued scene, so that the content check can follow it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneIDAttribute : Attribute;
