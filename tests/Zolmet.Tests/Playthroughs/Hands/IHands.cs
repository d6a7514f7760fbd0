namespace Zolmet.Tests.Playthroughs.Hands;

/// <summary>One of the ways of playing: what a player wants, in the gestures of one kind of device.</summary>
internal interface IHands
{
    /// <summary>Leans towards a direction on the screen; zero stands still.</summary>
    void Steer(Vector2 direction);

    /// <summary>Fires a short burst at someone.</summary>
    void ShootAt(CharacterMainControl enemy);

    void Interact();

    void LeaveScreen();

    void UseFirstQuickSlot();
}
