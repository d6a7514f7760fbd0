/*
 * Dresses a head from a CustomFaceSettingData record and reads such a record back from it.
 * LoadFromData copies the values into one CustomFacePartUtility slot per kind of part, puts in the
 * parts by id and then has RefreshAll lay out the whole face. ChangePart and SwitchPart differ
 * only in how they pick a template; both leave the swap to Fit. The slots and headSetting are the
 * live state: LateUpdate reapplies the head's shape, but changed part values or colours show only
 * after a refresh.
 */
namespace Zolmet.Game.Characters.Faces;

/// <summary>A customisable head: builds itself from a face record, and turns back into one.</summary>
public sealed class CustomFaceInstance : Component
{
    /// <summary>The renderers that take the skin colour.</summary>
    public Renderer[] mainRenderers = [];
    public CustomFaceHeadSetting headSetting;
    public Entity? headJoint;

    /// <summary>A sibling of the hair and helmet sockets, which copy its local position.</summary>
    public Entity? foreheadJoint;
    public float foreheadDefaultHeight = 0.19f;
    public Entity? helmatSocket;
    public float helmatSocketYoffset = -0.2f;
    public Entity? hairSocket;
    public required CustomFacePartUtility hairPart;
    public required CustomFacePartUtility eyePart;
    public required CustomFacePartUtility eyebrowPart;
    public required CustomFacePartUtility mouthPart;
    public required CustomFacePartUtility tailPart;

    /// <summary>Takes in the renderers of new parts, so that they hide and flash with the character.</summary>
    public CharacterSubVisuals? subvisuals;

    /// <summary>
    /// Raised at the end of LoadFromData, when parts and colours are in place, so a handler can
    /// read the finished face. ChangePart and SwitchPart do not raise it.
    /// </summary>
    public event Action? OnLoadFaceData;

    public static CustomFaceData data => GameplayDataSettings.CustomFaceData;

    public static CustomFacePart? InstantiatePartFromPrefab(CustomFacePart? pfb) => pfb?.Instantiate();

    /// <summary>
    /// Any other type gives two nulls, which ChangePart and SwitchPart answer with null and no
    /// change.
    /// </summary>
    public (CustomFacePartUtility? slot, CustomFacePartCollection? collection) GetDataByPartType(
        CustomFacePartTypes type
    ) =>
        type switch
        {
            CustomFacePartTypes.hair => (hairPart, data.Hairs),
            CustomFacePartTypes.eye => (eyePart, data.Eyes),
            CustomFacePartTypes.eyebrow => (eyebrowPart, data.Eyebrows),
            CustomFacePartTypes.mouth => (mouthPart, data.Mouths),
            CustomFacePartTypes.tail => (tailPart, data.Tails),
            _ => (null, null),
        };

    /// <summary>Puts in the part of that id; none, and no change, when the catalogue is empty.</summary>
    public CustomFacePart? ChangePart(CustomFacePartTypes type, CustomFaceInstance? parent, int id)
    {
        var (slot, collection) = GetDataByPartType(type);
        // An id that the catalogue lacks yields its first part, so the slot's id afterwards can
        // differ from the one asked for.
        return slot is null ? null : Fit(slot, collection?.GetPartPrefab(id), parent);
    }

    /// <summary>Puts in the part some places on from the present one.</summary>
    public CustomFacePart? SwitchPart(CustomFacePartTypes type, CustomFaceInstance? parent, int direction)
    {
        var (slot, collection) = GetDataByPartType(type);
        // In a catalogue of four, +1 from the last part gives the first, and -1 from the first
        // gives the last.
        return slot is null
            ? null
            : Fit(slot, collection?.GetNextOrPrevPrefab(slot.GetCurrentPartID(), direction), parent);
    }

    public void AddRendererToSubVisual(Renderer renderer) => subvisuals?.AddRenderer(renderer);

    public void LoadFromData(CustomFaceSettingData saveData)
    {
        headSetting = saveData.headSetting;
        // The values go in before the parts, because Fit arranges each new part from its slot's
        // partInfo straight away.
        hairPart.partInfo = saveData.hairInfo;
        eyePart.partInfo = saveData.eyeInfo;
        eyebrowPart.partInfo = saveData.eyebrowInfo;
        mouthPart.partInfo = saveData.mouthInfo;
        tailPart.partInfo = saveData.tailInfo;

        ChangePart(CustomFacePartTypes.hair, this, saveData.hairID);
        ChangePart(CustomFacePartTypes.eye, this, saveData.eyeID);
        ChangePart(CustomFacePartTypes.eyebrow, this, saveData.eyebrowID);
        ChangePart(CustomFacePartTypes.mouth, this, saveData.mouthID);
        ChangePart(CustomFacePartTypes.tail, this, saveData.tailID);
        // Fit has placed each part alone; this pass adds the head's shape, the skin colour and the
        // eyebrow height that depends on the eyes.
        RefreshAll();
        OnLoadFaceData?.Invoke();
    }

    /// <summary>
    /// The ids are those of the parts now in the slots, or -1 for an empty slot. savedSetting stays
    /// false here; CustomFaceManager sets it when it saves.
    /// </summary>
    public CustomFaceSettingData ConvertToSaveData() =>
        new()
        {
            headSetting = headSetting,
            hairID = hairPart.GetCurrentPartID(),
            hairInfo = hairPart.partInfo,
            eyeID = eyePart.GetCurrentPartID(),
            eyeInfo = eyePart.partInfo,
            eyebrowID = eyebrowPart.GetCurrentPartID(),
            eyebrowInfo = eyebrowPart.partInfo,
            mouthID = mouthPart.GetCurrentPartID(),
            mouthInfo = mouthPart.partInfo,
            tailID = tailPart.GetCurrentPartID(),
            tailInfo = tailPart.partInfo,
        };

    public void RefreshAll()
    {
        UpdateHead();
        hairPart.RefreshThisPart();
        eyePart.RefreshThisPart();

        // The eyebrows ride on the eyes, so their own height is measured from there.
        eyebrowPart.partInfo.heightOffset = eyePart.partInfo.height;
        // With an eye height of 0.1 and an eyebrow height of 0.05, the brows end up at 0.15.
        eyebrowPart.RefreshThisPart();
        mouthPart.RefreshThisPart();
        tailPart.RefreshThisPart();
        SetMainColor();
    }

    public void UpdateHead()
    {
        // Without a forehead joint nothing below is applied, neither the head's scale nor the
        // positions of the sockets.
        if (foreheadJoint is null)
            return;
        // With the default height of 0.19 and a foreheadHeight of 0.05, the forehead and hair
        // socket sit at 0.24 and the helmet socket, 0.2 lower, at 0.04.
        var forehead = Vector3.Up * (foreheadDefaultHeight + headSetting.foreheadHeight);
        foreheadJoint.LocalPosition = forehead;
        foreheadJoint.LocalScale = new Vector3(1, headSetting.foreheadRound, 1);
        headJoint?.LocalScale = new Vector3(1 + headSetting.headScaleOffset);
        hairSocket?.LocalPosition = forehead;
        helmatSocket?.LocalPosition = forehead + Vector3.Up * helmatSocketYoffset;
    }

    public void SetMainColor()
    {
        foreach (var renderer in mainRenderers)
            renderer.Values.Set(ShaderValues.Tint, headSetting.mainColor);
    }

    protected override void LateUpdate() => UpdateHead();

    private static CustomFacePart? Fit(CustomFacePartUtility slot, CustomFacePart? template, CustomFaceInstance? parent)
    {
        // With no template the method stops before it touches the slot, so the old part stays in
        // place.
        if (InstantiatePartFromPrefab(template) is not { } part)
            return null;
        // The slot destroys its old part and attaches the new one; the refresh must follow, or the
        // new part would not take on the slot's position, size and colour.
        slot.ChangePart(part);
        slot.RefreshThisPart();
        foreach (var renderer in part.renderers)
            parent?.AddRendererToSubVisual(renderer);
        return part;
    }
}
