namespace Zolmet.Game.Characters.Faces;

/// <summary>One whole face, as it is saved and shared. A part id of -1 stands for no part.</summary>
public record struct CustomFaceSettingData
{
    /// <summary>Set once the record is stored as a character's face, which tells it from a missing one.</summary>
    public bool savedSetting;
    public CustomFaceHeadSetting headSetting;
    public int hairID;
    public CustomFacePartInfo hairInfo;
    public int eyeID;
    public CustomFacePartInfo eyeInfo;
    public int eyebrowID;
    public CustomFacePartInfo eyebrowInfo;
    public int mouthID;
    public CustomFacePartInfo mouthInfo;
    public int tailID;
    public CustomFacePartInfo tailInfo;

    /// <summary>Reads a face from any text at all; what is not a face is refused, leaving all zeros.</summary>
    public static bool JsonToData(string? jsonData, out CustomFaceSettingData data)
    {
        if (CustomFaceJson.TryRead(jsonData, out data))
            return true;
        Log.Error("捏脸参数违法");
        return false;
    }

    public readonly string DataToJson() => CustomFaceJson.Write(this);
}
