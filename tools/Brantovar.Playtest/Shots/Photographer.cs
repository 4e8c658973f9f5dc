/*
 * Scores the current step of a session, so that a caller can compare moments and keep the best.
 * Judge must see each step in turn, because it finds kills by remembering when big enemies were
 * last alive, and boss blasts by comparing health with the step before. Fullness turns the age of
 * a burst into a weight, which is combined with the enemies and shots in frame.
 */
namespace Brantovar.Playtest.Shots;

/// <summary>Judges the present step as a picture: kills in mid-burst, enemies in view and the aircraft well shown.</summary>
internal sealed class Photographer(GameSession session)
{
    private const float FullestBurst = 0.3f;
    private const float BurstLength = 0.25f;
    private const float BlastDamage = 30;

    /// <summary>The big enemies, with where and when each was last seen alive.</summary>
    private readonly Dictionary<AceObject, (Vector3 Place, float Time)> _sightings = [];

    /// <summary>
    /// The boss's health at the last step, and the time of the last big drop in it.
    /// </summary>
    private (float Hp, float Time) _bossBlast;

    /// <summary>Call it after every step.</summary>
    public float Judge()
    {
        float company = 0;
        foreach (var enemy in session.Objects.CollisionObjects.Where(unit => unit is { Points: > 0, State: not ObjectState.Dead }))
        {
            if (enemy is RoadObject or Ship or Base or Cannon or SmallHeli)
            {
                // Renewed while the enemy lives, so once it dies the entry keeps the place and
                // time of its death. A living enemy adds no burst, since an age of 0 gives 1 - 0.3
                // / 0.25, which is below zero.
                _sightings[enemy] = (enemy.Position, GameCore.GameTime);
            }

            company += IsInFrame(enemy.Position) ? PresenceOf(enemy) : 0;
        }

        float bursts = _sightings.Values.Where(sighting => IsInFrame(sighting.Place)).Sum(sighting => Fullness(sighting.Time));
        if (session.Core.Boss is { } boss)
        {
            // Health starts at 0 here, so the first sight of a boss gives a negative drop and is
            // not taken for a blast.
            _bossBlast = (boss.hp, _bossBlast.Hp - boss.hp >= BlastDamage ? GameCore.GameTime : _bossBlast.Time);
            bursts += IsInFrame(boss.Position) ? Fullness(_bossBlast.Time) : 0;
        }

        int shots = session.Objects.OtherObjects.Count(shot => shot is IProjectile or Bomb && IsInFrame(shot.Position));
        // Bursts multiply the rest, so a step without one scores 0. One full burst with a company
        // of 4 and 5 shots scores 1 * (4 + 1.5) = 5.5. The caps keep a crowd from outweighing
        // everything.
        return ShowsTheAircraftWell() ? MathF.Sqrt(bursts) * (MathF.Min(company, 12) + (0.3f * Math.Min(shots, 10))) : 0;
    }

    /// <summary>
    /// Rises from 0 at an age of 0.05 seconds to 1 at 0.3, and is back to 0 at 0.55.
    /// </summary>
    private static float Fullness(float burstTime) =>
        MathF.Max(0, 1 - (MathF.Abs(GameCore.GameTime - burstTime - FullestBurst) / BurstLength));

    private static float PresenceOf(AceObject enemy) => enemy switch
    {
        BattleShip => 6,
        Warship => 2,
        EnemyFighter or SmallHeli => 1.5f,
        Infantry or MachineGunner => 0.2f,
        _ => 1,
    };

    /// <summary>Clear of the HUD, which lines the edges.</summary>
    private static bool IsInFrame(Vector3 place) =>
        (place - Camera.Main.Position) is { X: > -330 and < 330, Y: > -190 and < 180 };

    private bool ShowsTheAircraftWell() =>
        GameCore.State == GameState.Playing
        && session.Player is { PlayerState: PlayerState.Moving, OnGround: false, RotateState: not RotateState.TurnAround } player
        && MathF.Abs(MathF.Sin(player.zRot)) < 0.6f
        && IsInFrame(player.Position);
}
