namespace Zolmet.Game.Characters.Faces;

/// <summary>A ready-made face.</summary>
public sealed class CustomFacePreset
{
    public CustomFaceSettingData settings;

    /// <summary>An authoring aid: takes the face on the clipboard, if there is one.</summary>
    public void PastyFromJsonData()
    {
        if (CustomFaceSettingData.JsonToData(Clipboard.Text, out var pasted))
            settings = pasted;
    }
}
