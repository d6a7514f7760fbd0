using System.IO;

namespace Zolmet.Game.Levels;

public sealed partial class LevelManager
{
    private const float DeathPause = 2.5f;
    private const float DeathSummaryFadeSeconds = 0.5f;
    private const string SaveFailedKey = "Notification_SaveFailed";

    /// <summary>A save is asked for every few seconds at home; a failing disk is worth telling once a minute.</summary>
    private static readonly TimeSpan SaveFailedNoticeGap = TimeSpan.FromMinutes(1);

    private static DateTime saveFailedToldAt = DateTime.MinValue;

    private bool dieTask;

    public void NotifyEvacuated()
    {
        MainCharacter?.health.SetInvincible(true);
        OnEvacuated.RaiseEach();
    }

    /// <summary>Saves like <see cref="SaveGame"/>, then writes the slot once more before the level goes.</summary>
    public void NotifySaveBeforeLoadScene()
    {
        SaveMainCharacter();
        Write(CollectAndWriteTwice);
    }

    public void SaveMainCharacter()
    {
        if (MainCharacter?.CharacterItem is { } item)
            ItemSavesUtilities.Save(item, MainCharacterItemSaveKey);
    }

    /// <summary>Writes the character and every manager's state to the slot file.</summary>
    public void SaveGame()
    {
        SaveMainCharacter();
        Write(SavesSystem.CollectSaveData);
    }

    // A disk that refuses the write keeps the old save, and must not keep the player from leaving or dying.
    private static void Write(Action save) =>
        Log.Guard(() =>
        {
            try
            {
                save();
            }
            catch (IOException failure)
            {
                TellSaveFailed(failure);
            }
        });

    private static void TellSaveFailed(IOException failure)
    {
        Log.Error($"The game could not be saved: {failure.Message}");
        if (WallClock.Now - saveFailedToldAt < SaveFailedNoticeGap)
            return;
        saveFailedToldAt = WallClock.Now;
        NotificationText.Push(SaveFailedKey.ToPlainText());
    }

    /// <summary>The save on leaving the game. A raid is abandoned unsaved, and a half-built base must not be written.</summary>
    public void SaveGameIfAtBase()
    {
        if (IsBaseLevel && LevelInited)
            SaveGame();
    }

    // The second write leaves the backup copy holding all that the first one wrote, its marks included.
    private static void CollectAndWriteTwice()
    {
        SavesSystem.CollectSaveData();
        SavesSystem.SaveFile();
    }

    private void HandleRaidInitialization()
    {
        var ended = RaidUtilities.CurrentRaid.ended;
        if (IsRaidMap && ended)
            RaidUtilities.NewRaid();
        else if (!IsRaidMap && IsBaseLevel && !ended)
            RaidUtilities.NotifyEnd();
    }

    private void OnMainCharacterDie(DamageInfo damage)
    {
        if (dieTask || MainCharacter is not { } character)
            return;
        dieTask = true;
        CharacterDieTask(character, damage).Forget();
        OnMainCharacterDead?.Invoke(damage);
    }

    private async Routine CharacterDieTask(CharacterMainControl character, DamageInfo damage)
    {
        if (IsRaidMap)
        {
            RaidUtilities.NotifyDead();
            DeadBodyManager.RecordDeath(character);
        }
        if (character.CharacterItem is { } item)
            ItemSavesUtilities.SaveAsLastDeadCharacter(item);
        DeadBodyManager.CreateTomb(character.CharacterItem, character.Entity.Position, character.Entity.Rotation);
        character.DestroyAllItem();
        NotifySaveBeforeLoadScene();

        await Wait.UnscaledSeconds(DeathPause);
        if (HasBeenLeft())
            return;
        await ClosureView.ShowAndReturnTask(damage, DeathSummaryFadeSeconds);
        if (!HasBeenLeft())
            SceneLoader.Instance?.LoadBaseScene(GameplayDataSettings.SceneManagement.failLoadingScreenScene).Forget();

        // The pause menu still works for the dead, and leads to the main menu.
        bool HasBeenLeft() => !this.IsAlive() || SceneLoader.IsSceneLoading;
    }
}
