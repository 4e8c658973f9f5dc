namespace Brantovar.Gameplay.Flight;

/// <summary>The sixteen aircraft. The names are also their tags in the save file.</summary>
public enum AircraftType
{
    F35 = 0,
    F16 = 1,
    T50 = 2,
    A10 = 3,
    F22 = 4,
    AC130 = 5,
    F14 = 6,
    MI35 = 7,
    AH64 = 8,
    F18 = 9,
    B2 = 10,
    Spit = 11,
    F23 = 12,
    B1 = 13,
    JAS = 14,
    Bell = 15,
}
