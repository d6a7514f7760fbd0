/*
 * Moves values between the edited face and the editor's sliders, colour pickers and part switches.
 * InitControls gives each control its title and its link to the editor, and each slider its range;
 * it has to run before LoadValues, because loaded values are clamped to those ranges. LoadValues
 * fills the controls from faceInstance; RefreshInfos, called from LateUpdate while the editor is
 * dirty, copies them back and refreshes the face. The part switches differ: their names are
 * loaded, but a step goes straight to the face through SwitchPart, so RefreshInfos doesn't read
 * them.
 */
namespace Zolmet.Game.Characters.Faces.Editing;

public sealed partial class CustomFaceUI
{
    /// <summary>
    /// A new slider or picker needs a line in InitControls, LoadValues and RefreshInfos alike. If
    /// LoadValues left it out, the next change to any other control would copy its stale value into
    /// the face.
    /// </summary>
    public required CustomFaceUIColorPicker skinColorPicker;
    public required CustomFaceSlider headSizeSlider;
    public required CustomFaceSlider headHeightSlider;
    public required CustomFaceSlider headRoundnessSlider;

    public required CustomFaceUISwitch hairSwitch;
    public required CustomFaceUIColorPicker hairColorPicker;

    public required CustomFaceUISwitch eyeSwitch;
    public required CustomFaceUIColorPicker eyeColorPicker;
    public required CustomFaceSlider eyeDistanceSlider;
    public required CustomFaceSlider eyeHeightSlider;
    public required CustomFaceSlider eyeSizeSlider;
    public required CustomFaceSlider eyeTwistSlider;

    public required CustomFaceUISwitch eyebrowSwitch;
    public required CustomFaceUIColorPicker eyebrowColorPicker;
    public required CustomFaceSlider eyebrowDistanceSlider;
    public required CustomFaceSlider eyebrowHeightSlider;
    public required CustomFaceSlider eyebrowSizeSlider;
    public required CustomFaceSlider eyebrowTwistSlider;

    public required CustomFaceUISwitch mouthSwitch;
    public required CustomFaceUIColorPicker mouthColorPicker;
    public required CustomFaceSlider mouthSizeSlider;
    public required CustomFaceSlider mouthHeightSlider;
    public required CustomFaceSlider mouthLeftRightSlider;
    public required CustomFaceSlider mouthTwistSlider;

    public required CustomFaceUISwitch tailSwitch;
    public required CustomFaceUIColorPicker tailColorPicker;
    public required CustomFaceSlider tailSizeSlider;

    /// <summary>Sets the controls from the face. They clamp what they are given, and hand it back a frame later.</summary>
    public void LoadValues()
    {
        // Without a live face the controls keep what they last showed.
        if (faceInstance.OrNone() is not { } face)
            return;

        var head = face.headSetting;
        skinColorPicker.SetColor(head.mainColor);
        // The face stores an offset around 0 and the slider shows a factor around 1, so an offset
        // of 0.2 shows as 1.2; RefreshInfos takes the 1 away again.
        headSizeSlider.SetValue(head.headScaleOffset + 1);
        headHeightSlider.SetValue(head.foreheadHeight);
        headRoundnessSlider.SetValue(head.foreheadRound);

        hairSwitch.SetName(face.hairPart.GetCurrentPartName());
        hairColorPicker.SetColor(face.hairPart.partInfo.color);

        var eye = face.eyePart.partInfo;
        eyeSwitch.SetName(face.eyePart.GetCurrentPartName());
        eyeColorPicker.SetColor(eye.color);
        eyeDistanceSlider.SetValue(eye.distanceAngle);
        eyeHeightSlider.SetValue(eye.height);
        // A scale outside the slider's range doesn't survive loading: with limits of 0.3 and 4, a
        // stored 5 becomes 4 here, and RefreshInfos then writes 4 to the face.
        eyeSizeSlider.SetValue(eye.scale);
        eyeTwistSlider.SetValue(eye.twist);

        var eyebrow = face.eyebrowPart.partInfo;
        eyebrowSwitch.SetName(face.eyebrowPart.GetCurrentPartName());
        eyebrowColorPicker.SetColor(eyebrow.color);
        eyebrowDistanceSlider.SetValue(eyebrow.distanceAngle);
        eyebrowHeightSlider.SetValue(eyebrow.height);
        eyebrowSizeSlider.SetValue(eyebrow.scale);
        eyebrowTwistSlider.SetValue(eyebrow.twist);

        var mouth = face.mouthPart.partInfo;
        mouthSwitch.SetName(face.mouthPart.GetCurrentPartName());
        mouthColorPicker.SetColor(mouth.color);
        mouthSizeSlider.SetValue(mouth.scale);
        mouthHeightSlider.SetValue(mouth.height);
        mouthLeftRightSlider.SetValue(mouth.leftRightAngle);
        mouthTwistSlider.SetValue(mouth.twist);

        tailSwitch.SetName(face.tailPart.GetCurrentPartName());
        tailColorPicker.SetColor(face.tailPart.partInfo.color);
        tailSizeSlider.SetValue(face.tailPart.partInfo.scale);
    }

    /// <summary>Copies the controls into the face; what no control edits keeps its loaded value.</summary>
    public void RefreshInfos()
    {
        if (faceInstance.OrNone() is not { } face)
            return;

        // The ref locals here and below stand for the face's own fields. With plain locals, a
        // setting that is a struct would be copied and the edits would be lost.
        ref var head = ref face.headSetting;
        head.mainColor = skinColorPicker.CurrentColor;
        head.headScaleOffset = headSizeSlider.Value - 1;
        head.foreheadHeight = headHeightSlider.Value;
        head.foreheadRound = headRoundnessSlider.Value;

        // Colour is the only hair value copied here; a new hair type has already been applied to
        // the face by SwitchPart.
        face.hairPart.partInfo.color = hairColorPicker.CurrentColor;

        ref var eye = ref face.eyePart.partInfo;
        eye.color = eyeColorPicker.CurrentColor;
        eye.distanceAngle = eyeDistanceSlider.Value;
        eye.height = eyeHeightSlider.Value;
        eye.scale = eyeSizeSlider.Value;
        eye.twist = eyeTwistSlider.Value;

        ref var eyebrow = ref face.eyebrowPart.partInfo;
        eyebrow.color = eyebrowColorPicker.CurrentColor;
        eyebrow.distanceAngle = eyebrowDistanceSlider.Value;
        eyebrow.height = eyebrowHeightSlider.Value;
        eyebrow.scale = eyebrowSizeSlider.Value;
        eyebrow.twist = eyebrowTwistSlider.Value;

        ref var mouth = ref face.mouthPart.partInfo;
        mouth.color = mouthColorPicker.CurrentColor;
        mouth.scale = mouthSizeSlider.Value;
        mouth.height = mouthHeightSlider.Value;
        mouth.leftRightAngle = mouthLeftRightSlider.Value;
        mouth.twist = mouthTwistSlider.Value;

        ref var tail = ref face.tailPart.partInfo;
        tail.color = tailColorPicker.CurrentColor;
        tail.scale = tailSizeSlider.Value;

        // Runs last, once the values are in, so the face is refreshed once per pass and not once
        // per control.
        face.RefreshAll();
    }

    /// <summary>
    /// Called through Init each time SetFace gets a face, so the controls must accept being set up
    /// more than once.
    /// </summary>
    private void InitControls()
    {
        skinColorPicker.Init(this, "UI_CustomFace_SkinColor");
        // Limits for the factor, not for the stored offset: 0.6 to 1.4 keeps headScaleOffset
        // between -0.4 and 0.4.
        headSizeSlider.Init(0.6f, 1.4f, this, "UI_CustomFace_HeadSize");
        headHeightSlider.Init(0, 0.6f, this, "UI_CustomFace_HeadHeight");
        // The lower limit isn't 0, so a face loaded with a roundness of 0.2 comes back with 0.35.
        headRoundnessSlider.Init(0.35f, 1, this, "UI_CustomFace_HeadRoundness");

        hairSwitch.Init(this, CustomFacePartTypes.hair, "UI_CustomFace_HairType");
        hairColorPicker.Init(this, "UI_CustomFace_HairColor");

        eyeSwitch.Init(this, CustomFacePartTypes.eye, "UI_CustomFace_EyeType");
        eyeColorPicker.Init(this, "UI_CustomFace_EyeColor");
        eyeDistanceSlider.Init(0, 90, this, "UI_CustomFace_EyeSpace");
        eyeHeightSlider.Init(-0.3f, 0.3f, this, "UI_CustomFace_EyeHeight");
        eyeSizeSlider.Init(0.3f, 4, this, "UI_CustomFace_EyeSize");
        eyeTwistSlider.Init(-90, 90, this, "UI_CustomFace_EyeRotate");

        eyebrowSwitch.Init(this, CustomFacePartTypes.eyebrow, "UI_CustomFace_EyebrowType");
        eyebrowColorPicker.Init(this, "UI_CustomFace_EyebrowColor");
        eyebrowDistanceSlider.Init(0, 90, this, "UI_CustomFace_EyebrowSpace");
        eyebrowHeightSlider.Init(-0.3f, 0.3f, this, "UI_CustomFace_EyebrowHeight");
        eyebrowSizeSlider.Init(0.3f, 4, this, "UI_CustomFace_EyebrowSize");
        eyebrowTwistSlider.Init(-90, 90, this, "UI_CustomFace_EyebrowRotate");

        mouthSwitch.Init(this, CustomFacePartTypes.mouth, "UI_CustomFace_MouthType");
        mouthColorPicker.Init(this, "UI_CustomFace_MouthColor");
        mouthSizeSlider.Init(0.3f, 4, this, "UI_CustomFace_MouthSize");
        mouthHeightSlider.Init(-0.3f, 0.3f, this, "UI_CustomFace_MouthHeight");
        // Signed, with 0 in the middle, whereas the eye and eyebrow distances start at 0.
        mouthLeftRightSlider.Init(-50, 50, this, "UI_CustomFace_MouthOffset");
        mouthTwistSlider.Init(-90, 90, this, "UI_CustomFace_MouthRotate");

        tailSwitch.Init(this, CustomFacePartTypes.tail, "UI_CustomFace_TailType");
        tailColorPicker.Init(this, "UI_CustomFace_TailColor");
        tailSizeSlider.Init(0.3f, 2, this, "UI_CustomFace_TailSize");
    }
}
