namespace Zolmet.Game.Economy.Hoops;

/// <summary>Marks the entity of a ball's collider, so that a hoop counts it.</summary>
public sealed class BasketBall : Component;
