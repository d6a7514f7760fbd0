namespace Zolmet.Game.Characters.Faces;

/// <summary>Keeps faces in the current save slot.</summary>
public sealed class CustomFaceManager : Component
{
    private const string MainCharacterKey = "CustomFace_MainCharacter";

    public void SaveSetting(string key, CustomFaceSettingData setting) =>
        SavesSystem.Save(key, setting with { savedSetting = true });

    public void SaveSettingToMainCharacter(CustomFaceSettingData setting) => SaveSetting(MainCharacterKey, setting);

    /// <summary>The saved face, or the default one where none was saved.</summary>
    public CustomFaceSettingData LoadSetting(string key) =>
        SavesSystem.Load<CustomFaceSettingData>(key) is { savedSetting: true } saved
            ? saved
            : GameplayDataSettings.CustomFaceData.DefaultPreset.settings;

    public CustomFaceSettingData LoadMainCharacterSetting() => LoadSetting(MainCharacterKey);
}
