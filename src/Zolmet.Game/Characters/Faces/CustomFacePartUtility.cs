using System.Globalization;

namespace Zolmet.Game.Characters.Faces;

/// <summary>The place of one kind of part on a face: its socket, its values and the part now in it.</summary>
public sealed class CustomFacePartUtility
{
    private const int NoPart = -1;

    public CustomFacePartTypes partType;
    public CustomFacePartInfo partInfo;
    public required Entity socket;
    public CustomFacePart? facePartInstance;

    public int GetCurrentPartID() => facePartInstance.OrNone()?.id ?? NoPart;

    public string GetCurrentPartName() =>
        facePartInstance.OrNone()?.id.ToString(CultureInfo.InvariantCulture) ?? "Empty";

    public void ChangePart(CustomFacePart newInstance)
    {
        facePartInstance.OrNone()?.Entity.Destroy();
        facePartInstance = newInstance;
        newInstance.Entity.AttachTo(socket);
    }

    public void RefreshThisPart() => facePartInstance.OrNone()?.SetInfo(partInfo);
}
