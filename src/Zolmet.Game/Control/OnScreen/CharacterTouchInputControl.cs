/*
 * Forwards stick events to the input manager and keeps no state of its own. The signatures match
 * the stick's value, touch and release events, so SkillHUD can subscribe the skill methods
 * directly. For a skill, the touch starts the aim, each value steers it, and the flag of the
 * release decides between using and cancelling.
 */
namespace Zolmet.Game.Control.OnScreen;

/// <summary>Adapts the events of on-screen sticks to the input manager.</summary>
public sealed class CharacterTouchInputControl : Component
{
    public required InputManager characterInputManager;

    public void SetMoveInput(Vector2 axes, bool holding) => characterInputManager.SetMoveInput(axes);

    public void SetRunInput(bool holding) => characterInputManager.SetRunInput(holding);

    public void SetAdsInput(bool holding) => characterInputManager.SetAdsInput(holding);

    public void SetGunAimInput(Vector2 axes, bool holding) => Aim(axes, AimTypes.normalAim);

    public void SetCharacterSkillAimInput(Vector2 axes, bool holding) => Aim(axes, AimTypes.characterSkill);

    public void SetItemSkillAimInput(Vector2 axes, bool holding) => Aim(axes, AimTypes.handheldSkill);

    public void StartCharacterSkillAim() => characterInputManager.StartCharacterSkillAim();

    public void StartItemSkillAim() => characterInputManager.StartItemSkillAim();

    /// <summary>Releases the skill, or with false cancels it.</summary>
    public void CharacterSkillRelease(bool trigger)
    {
        if (trigger)
            characterInputManager.ReleaseCharacterSkill();
        else
            characterInputManager.CancleSkill();
    }

    /// <summary>Releases the skill, or with false cancels it.</summary>
    public void ItemSkillRelease(bool trigger)
    {
        if (trigger)
            characterInputManager.ReleaseItemSkill();
        else
            characterInputManager.CancleSkill();
    }

    /// <summary>
    /// Sets the aim type with each report, so a stick that reports takes the aim over. The callers
    /// drop the holding flag, so a stick's closing report arrives here as a plain zero vector.
    /// </summary>
    private void Aim(Vector2 axes, AimTypes aimType)
    {
        characterInputManager.SetAimInputUsingJoystick(axes);
        characterInputManager.SetAimType(aimType);
    }
}
