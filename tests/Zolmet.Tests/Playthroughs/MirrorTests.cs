/*
 * Tries the face editor behind the mirror in a fresh game at the base for each test. Two faces are
 * compared throughout: the one shown in the mirror's preview and the one worn by the main
 * character, both read as save data. A change made in the editor reaches the preview at once, but
 * the character only when the mirror is left with saving. The other tests cover the clipboard, the
 * favourite slots, missing pets and presets, and an interaction broken off early.
 */
namespace Zolmet.Tests.Playthroughs;

public sealed class MirrorTests
{
    /// <summary>
    /// The error that the game is expected to log for each refused paste; it has to match the
    /// game's own text.
    /// </summary>
    private const string NotAFace = "捏脸参数违法";

    /// <summary>
    /// The mirror is looked up and its face converted at each read, so the property still works
    /// after a relaunch and shows the state of that moment.
    /// </summary>
    private static CustomFaceSettingData Preview =>
        Component.FindFirst<Interact_CustomFace>()!.customFaceInstance.ConvertToSaveData();

    private static CustomFaceSettingData Worn =>
        CharacterMainControl.Main!.characterModel!.CustomFace!.ConvertToSaveData();

    [Fact]
    public void A_saved_face_is_worn_in_a_raid_and_an_unsaved_one_is_not()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var player = game.Player;
        var original = Worn;
        var editor = player.OpenMirror();
        player.Click(editor.skinColorPicker.buttonParent.Children[^1]);
        var slider = editor.headSizeSlider.slider.Entity.Rect.ScreenBounds.Center;
        // The drag ends at the left edge of the screen, well past the slider's end, so the value
        // stops at its lowest, -0.4.
        game.Input.Drag(slider, slider with { X = 0 });
        player.ClickText("UI_CustomFace_TabHair");
        player.Click(editor.hairSwitch.rightButton);
        // Kept before the mirror is left, as the standard for the worn face now, after the
        // discarded edit and after the journey.
        var edited = Preview;
        Assert.Equal(Faces.FurColors[^1], edited.headSetting.mainColor);
        Assert.Equal(-0.4f, edited.headSetting.headScaleOffset, tolerance: 0.001f);
        Assert.NotEqual(original.hairID, edited.hairID);
        player.LeaveMirror(save: true);
        Assert.Equal(edited, Worn);
        Assert.True(player.Find<Interact_CustomFace>().Entity.GetInChildren<MeshRenderer>()!.IsEnabled);

        player.OpenMirror();
        // This must be another colour than the last one, which was saved above. With the same
        // colour a wrongly saved edit would look like a discarded one.
        player.Click(editor.skinColorPicker.buttonParent.Children[^2]);
        player.LeaveMirror(save: false);
        Assert.Equal(edited, Worn);
        game.Add(TestGround.Plan());
        game.TravelTo(TestGround.Id);
        Assert.Equal(edited, Worn);
    }

    [Fact]
    public void A_copied_face_comes_back_and_no_other_clipboard_text_harms_the_preview()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var player = game.Player;
        var editor = player.OpenMirror();
        player.ClickText("UI_CustomFace_Copy");
        var (face, text) = (Preview, Clipboard.Text);

        // Each of these must be refused whole. Among them are a lone surrogate, the good text cut
        // short by 9 characters, the good text followed by 1,048,576 spaces, which fails although
        // its face is valid, and numbers too large for their type, such as 1e999.
        string[] rubbish =
        [
            "",
            "plain words",
            "null",
            "[1]",
            "7",
            "\ud800",
            text[..^9],
            text + new string(' ', 1 << 20),
            """{"hairID":1e99}""",
            """{"eyeInfo":{"scale":1e999}}""",
            """{"eyeInfo":{"scale":"NaN"}}""",
            """{"eyeInfo":{"color":null}}""",
        ];
        foreach (var clipboard in rubbish)
        {
            Paste(clipboard);
            game.Logged.ExpectError(NotAFace);
            Assert.Equal(face, Preview);
        }

        // Well-formed but extreme values are accepted and brought into range instead: an eye scale
        // of 1e30 ends at the slider's maximum, and the tail, which the text leaves out, at its
        // slider's minimum.
        Paste("""{"hairID":9999,"eyeInfo":{"scale":1e30}}""");
        Assert.Equal(editor.eyeSizeSlider.slider.Max, Preview.eyeInfo.scale);
        Assert.Equal(editor.tailSizeSlider.slider.Min, Preview.tailInfo.scale);
        Paste(text);
        Assert.Equal(face, Preview);

        void Paste(string clipboard)
        {
            Clipboard.Text = clipboard;
            player.ClickText("UI_CustomFace_Paste");
        }
    }

    [Fact]
    public void A_favourite_face_is_kept_across_a_restart()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var player = game.Player;
        var editor = player.OpenMirror();
        // The slot is chosen before the colour is changed, since choosing one puts its own face in
        // the preview.
        ChooseFavourite();
        player.Click(editor.skinColorPicker.buttonParent.Children[^1]);
        player.ClickText("UI_CustomFace_Keep");
        var kept = Preview;

        game.Relaunch();
        game.Enter(SceneIds.Base);
        player.OpenMirror();
        // The preview must differ first; otherwise the last assertion could pass without the slot
        // having been loaded.
        Assert.NotEqual(kept, Preview);
        ChooseFavourite();
        Assert.Equal(kept, Preview);

        void ChooseFavourite() => player.Click(player.Find<CustomFaceLoadSaveButton>(slot => slot.index == 2));
    }

    [Fact]
    public void The_mirror_opens_and_closes_without_a_pet_and_without_presets()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        // The pet goes before the mirror is opened, so that both opening and closing have to
        // manage without it.
        LevelManager.Instance!.PetCharacter!.DestroyCharacter();
        var editor = game.Player.OpenMirror();
        var face = Preview;

        editor.presets = [];
        editor.RandomPreset();
        Assert.Equal(face, Preview);

        game.Player.LeaveMirror(save: false);
        game.StepUntil(() => game.IsPlayable && InputManager.InputActived);
    }

    [Fact]
    public void Stepping_away_while_the_mirror_fades_in_opens_nothing_and_gives_back_the_screen()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var mirror = game.Player.Find<Interact_CustomFace>();
        game.Player.InteractWith(mirror);
        // Three steps are enough for the interaction to start and too few for the editor to open,
        // so the key press below falls into the fade.
        game.Step(3);
        Assert.True(mirror.Interacting);
        game.Input.Press(Key.X);
        game.Step(2);
        Assert.False(mirror.Interacting);

        game.StepUntil(() => game.IsPlayable && InputManager.InputActived);
        // The extra second gives an opening that was still under way time to show itself.
        game.StepSeconds(1);
        Assert.Null(CustomFaceUI.ActiveView);
        Assert.True(game.IsPlayable);
        Assert.True(mirror.Entity.GetInChildren<MeshRenderer>()!.IsEnabled);
        Assert.True(CharacterMainControl.Main!.characterModel!.Entity.IsActive);
    }
}
