namespace Brantovar.Gameplay.Objects;

/// <summary>Marks a world object that is removed, rather than switched off, once it is far away or out of the world.</summary>
public interface IProjectile;
