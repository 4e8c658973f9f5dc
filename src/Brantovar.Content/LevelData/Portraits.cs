/*
 * Finds the portrait drawing of a Speaker by way of FileOf, and loads them all once into All,
 * which the dialogue's speech bubbles draw from.
 */
namespace Brantovar.Content.LevelData;

/// <summary>The faces behind the voices on the radio.</summary>
public static class Portraits
{
    /// <summary>In the order of <see cref="Speaker"/>.</summary>
    public static IReadOnlyList<Sprite> All { get; } = [.. Enum.GetValues<Speaker>().Select(speaker => Of(speaker))];

    public static Sprite Of(Speaker speaker, float density = 1.25f) => SvgSheet.Interface($"portrait-{FileOf(speaker)}", density).Whole;

    /// <summary>
    /// A speaker without an arm here throws. As All asks for each one while the class initialises,
    /// a single gap makes the whole class unusable.
    /// </summary>
    private static string FileOf(Speaker speaker) => speaker switch
    {
        Speaker.Pilot => "pilot",
        Speaker.ComTower => "operator",
        Speaker.DrillSergeant => "sergeant",
        Speaker.Commander => "commander",
        Speaker.TankOfficer => "tank-officer",
        Speaker.Admiral => "admiral",
        Speaker.FemaleComTower => "lieutenant",
        Speaker.General => "general",
        Speaker.SuspendedComTower => "suspended-operator",
        Speaker.HeliPilot => "heli-ace",
        Speaker.Rambo => "anvil",
        Speaker.EnemyLeader => "enemy-leader",
        _ => throw new ArgumentOutOfRangeException(nameof(speaker)),
    };
}
