namespace Zolmet.Game.UI.Options;

/// <summary>A choice that some part of the game offers on the options screen, which does not know what it does.</summary>
public abstract class OptionsProviderBase : Component
{
    public abstract string Key { get; }

    /// <summary>The texts of the choices, in the order of their indices.</summary>
    public abstract string[] GetOptions();

    /// <summary>The text of the present choice, which need not be among those offered.</summary>
    public abstract string GetCurrentOption();

    /// <summary>Applies and stores a choice.</summary>
    public abstract void Set(int index);
}
