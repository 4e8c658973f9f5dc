namespace Brantovar.Content.Flight.Lofting;

/// <summary>One chord of a wing or fin: where it sits across the aircraft, the x of its two edges, and how thick it is.</summary>
public readonly record struct Rib(float Z, float Y, float Lead, float Trail, float Thickness);
