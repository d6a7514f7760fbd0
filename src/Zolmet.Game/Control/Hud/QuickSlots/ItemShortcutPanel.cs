/*
 * Gives the slot buttons their indices once the player's character has an inventory. WhenCreated
 * listens for the level's initialization and also calls Initialize directly if that has already
 * happened, so either order of start works.
 */
namespace Zolmet.Game.Control.Hud.QuickSlots;

/// <summary>The row of quick slots on the head-up display.</summary>
public sealed class ItemShortcutPanel : Component
{
    /// <summary>A button's position is the index of its quick slot.</summary>
    public required ItemShortcutButton?[] buttons;

    public bool initialized { get; private set; }
    public CharacterMainControl? Character { get; private set; }
    public Inventory? Target { get; private set; }

    public void Initialize()
    {
        Character = CharacterMainControl.Main;
        Target = Character?.CharacterItem?.Inventory;
        // Without an inventory no button is touched, and the next level event tries again.
        if (Target is null)
            return;

        for (var index = 0; index < buttons.Length; index++)
            buttons[index]?.Initialize(this, index);
        initialized = true;
    }

    protected override void WhenCreated()
    {
        LevelManager.OnLevelInitialized += Initialize;
        if (LevelManager.LevelInited)
            Initialize();
    }

    protected override void WhenDestroyed() => LevelManager.OnLevelInitialized -= Initialize;
}
