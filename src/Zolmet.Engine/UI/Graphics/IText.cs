namespace Zolmet.Engine.UI.Graphics;

/// <summary>Something that shows a text, on the screen or in the world, for code that only sets what it says.</summary>
public interface IText
{
    string Text { get; set; }
}
