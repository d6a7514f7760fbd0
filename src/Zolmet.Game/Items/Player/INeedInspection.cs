namespace Zolmet.Game.Items.Player;

/// <summary>Something that may be waiting for the player to look at it.</summary>
public interface INeedInspection
{
    bool NeedInspection
    {
        get => false;
        set { }
    }
}
