namespace Brantovar.Gameplay.Objects;

/// <summary>Marks a world object that projectiles, blasts and the player's aircraft can hit.</summary>
public interface ICollidable;
