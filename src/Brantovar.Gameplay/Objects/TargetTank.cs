namespace Brantovar.Gameplay.Objects;

/// <summary>A practice target that neither moves nor fires.</summary>
public sealed class TargetTank : AceObject, ICollidable;
