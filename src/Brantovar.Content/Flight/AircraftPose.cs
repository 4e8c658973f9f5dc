namespace Brantovar.Content.Flight;

/// <summary>How an aircraft on display holds itself.</summary>
public enum AircraftPose
{
    Cruising,

    /// <summary>Swing wings are swept back.</summary>
    Dashing,

    /// <summary>The gear is down, and the model stands on its place instead of being centred on it.</summary>
    Parked,
}
