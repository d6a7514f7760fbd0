namespace Zolmet.Game.Control.Hud.Frame;

/// <summary>A piece of the display that finds the player's character by itself and then reads it every frame.</summary>
public abstract class PlayerHUD : UiComponent
{
    protected CharacterMainControl? characterMainControl
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>Runs when the character has been found, before the first refresh.</summary>
    protected virtual void Bind(CharacterMainControl character) { }

    protected abstract void Refresh(CharacterMainControl character);

    /// <summary>Runs in place of the refresh while there is no character.</summary>
    protected virtual void RefreshWithoutCharacter() { }

    /// <summary>
    /// Whether the refresh waits until every update of the frame has run, for a piece that must show what the character
    /// found this frame: among the updates it may run first and so show the frame before.
    /// </summary>
    protected virtual bool RefreshesAfterUpdates => false;

    protected sealed override void Update()
    {
        if (!RefreshesAfterUpdates)
            RefreshNow();
    }

    protected override void LateUpdate()
    {
        if (RefreshesAfterUpdates)
            RefreshNow();
    }

    private void RefreshNow()
    {
        if (characterMainControl is null && CharacterMainControl.Main is { } found)
        {
            characterMainControl = found;
            Bind(found);
        }

        if (characterMainControl is { } character)
            Refresh(character);
        else
            RefreshWithoutCharacter();
    }
}
