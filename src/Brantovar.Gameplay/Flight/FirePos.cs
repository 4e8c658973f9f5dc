namespace Brantovar.Gameplay.Flight;

/// <summary>Marks a gun's muzzle on a model.</summary>
public sealed class FirePos : Component;
