/*
 * Supplies the values that templates, missions and GetLevel assign to a level's Mode.
 */
namespace Brantovar.Gameplay.LevelData;

/// <summary>A level's objective.</summary>
public enum LevelMode
{
    HitAndRun,
    EliminateEverything,
    Boss,
    EscortJeep,
    Land,
    Refuel,
    DefendObject,
    DestroyComTrucks,
    DefendBase,
    FlyPortalPath,
    RescueCivilians,
}
