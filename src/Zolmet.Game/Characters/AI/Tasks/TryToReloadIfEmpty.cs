/*
 * Checks the held gun once when the task starts, asks for a reload if it holds no bullets, and
 * ends in success at once, whether or not a reload began.
 */
namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Reloads an empty gun and says so, except the first time, as every gun spawns empty.</summary>
public sealed class TryToReloadIfEmpty : CharacterTask
{
    public string poptextWhileReloading = "PopText_Reloading";
    public string SoundKey = "e_Voice_Alert";

    private bool isFirstTime = true;

    public string Key => poptextWhileReloading;
    public string DisplayText => Key.ToPlainText();

    protected override void WhenStarted()
    {
        if (Character.GetGun() is { } gun)
        {
            if (gun.BulletCount <= 0)
                Reload();
            // Cleared even when the gun still had bullets, so only the first check that finds a
            // gun is silent; a check without a gun leaves it set.
            isFirstTime = false;
        }
        End(success: true);
    }

    private void Reload()
    {
        Character.TryToReload();
        if (isFirstTime)
            return;

        if (Key.Length > 0)
            Character.PopText(DisplayText);
        if (SoundKey.Length > 0)
            AudioManager.Post(SoundKey, Character.Entity);
    }
}
