namespace Brantovar.Gameplay.Flight;

/// <summary>Marks the pilot's seat on a model.</summary>
public sealed class EjectPos : Component;
