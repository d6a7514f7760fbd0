namespace Zolmet.Engine.UI.Graphics;

/// <summary>A rectangle that takes the pointer and draws nothing.</summary>
public sealed class PointerArea : Graphic
{
    public PointerArea() => ReceivesPointer = true;

    private protected override void Paint(in UiPainter painter, Color color) { }
}
