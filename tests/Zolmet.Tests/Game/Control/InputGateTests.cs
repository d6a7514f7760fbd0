/*
 * Checks when the player's input reaches the character and the screens, from the keyboard and from
 * the on-screen controls. Each test makes its own HeadlessGame, because some need a different
 * start: a home level, or an option read before any level is entered. Input is sent first, frames
 * are run, and the resulting state is read.
 */
namespace Zolmet.Tests.Game.Control;

public sealed class InputGateTests
{
    [Fact]
    public void A_blocker_that_is_destroyed_gives_the_input_back_after_two_updates()
    {
        using var game = HeadlessGame.OnTestGround();
        var blocker = Entity.Create("Blocker");
        InputManager.DisableInput(blocker);
        game.Input.Hold(Key.W);
        game.Step(5);
        Assert.Equal(Vector3.Zero, game.Character.MoveInput);

        // W stays held throughout, so the character must move as soon as the gate opens, without a
        // new press. The gate is still shut after one update and open after the second.
        blocker.DestroyNow();
        game.Step();
        Assert.False(InputManager.InputActived);
        game.Step();
        Assert.NotEqual(Vector3.Zero, game.Character.MoveInput);
    }

    [Fact]
    public void Looking_at_the_run_option_first_still_leaves_the_run_latched_until_the_character_stops()
    {
        using var game = new HeadlessGame();
        // The option is read before a level is entered, so this first look must not upset the mode
        // in which one tap of Shift keeps the run on.
        Assert.Equal("RunInputMode_Switch".ToPlainText(), new RunInputOptions().GetCurrentOption());
        game.Enter(TestGround.Plan());

        game.Input.Hold(Key.W);
        game.Player.Press(Key.LeftShift);
        Assert.True(game.Character.Running);

        // Letting go of W ends the latched run, so holding it again without Shift must give a
        // walk.
        game.Input.Release(Key.W);
        game.Input.Hold(Key.W);
        game.Player.Settle();
        Assert.False(game.Character.Running);
    }

    [Fact]
    public void The_inventory_key_opens_the_bag_at_a_home_without_storage()
    {
        using var game = HeadlessGame.OnTestGround(kind: LevelKind.Home);
        PlayerStorage.Instance.OrNone()?.Entity.DestroyNow();
        game.Player.Press(Key.Tab);

        Assert.NotNull(View.ActiveView);
    }

    [Fact]
    public void The_on_screen_cancel_never_pauses_and_the_pause_button_toggles()
    {
        using var game = HeadlessGame.OnTestGround();
        var touch = TouchInput.Instance!;
        var cancels = 0;
        UIInputManager.OnCancel += _ => cancels++;

        touch.OnUICancelClick();
        game.Player.Settle();
        Assert.Equal((1, false), (cancels, GameManager.Paused));

        touch.OnSettingButtonClick();
        game.Player.Settle();
        Assert.True(GameManager.Paused);
        touch.OnSettingButtonClick();
        game.Player.Settle();
        Assert.False(GameManager.Paused);
    }

    [Fact]
    public void The_aim_assist_switch_comes_back_on_and_its_label_follows_the_language()
    {
        using var game = HeadlessGame.OnTestGround();
        var touch = TouchInput.Instance!;
        // The starting state is read rather than assumed. If it was on, the first click must give
        // Off and the second must bring it back on, labelled in Chinese.
        var wasOn = TouchInput.CanAim;
        touch.OnAimSwitchClick();
        Assert.Equal((!wasOn, wasOn ? "Off" : "On"), (TouchInput.CanAim, touch.AimSwitchText.Text));

        touch.OnAimSwitchClick();
        LocalizationManager.SetLanguage(LanguageCode.ChineseSimplified);
        Assert.Equal((wasOn, wasOn ? "开" : "关"), (TouchInput.CanAim, touch.AimSwitchText.Text));
    }

    /// <summary>
    /// With two grenades, letting go 60 pixels out throws one and leaves 1; at 400 pixels the throw
    /// is called off and both remain.
    /// </summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(400, 2)]
    public void A_skill_stick_throws_inside_its_ring_and_cancels_beyond_it(float drag, int left)
    {
        using var game = HeadlessGame.OnTestGround();
        Touchscreen.IsPresent = true;
        var grenades = game.Give(ItemIds.FragGrenade, 2);
        game.Character.ChangeHoldItem(grenades);
        game.Player.Settle();

        var stick = game.PixelOf("Skill_itemSkill");
        game.Input.Touch(stick);
        // The second touch comes without a lift, so it drags the finger already on the stick.
        game.Input.Touch(stick + new Vector2(-drag, 0));
        game.StepSeconds(1.5f);
        game.Input.Lift();
        game.Player.Settle();

        Assert.Equal(left, grenades.StackCount);
    }
}
