namespace Zolmet.Game.Platform.Store;

/// <summary>A hook for a store's logo. This edition belongs to no store, so the image keeps its sprite.</summary>
public sealed class SteamLogoImage : Component
{
    public Image? image;
    public Sprite? steamLogo;
    public Sprite? steamChinaLogo;

    public void Refresh() { }
}
