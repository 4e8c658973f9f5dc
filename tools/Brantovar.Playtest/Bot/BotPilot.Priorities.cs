/*
 * Settles what the bot goes after and where it flies when nothing is in sight. ChooseQuarry gives
 * each collision object a rank through RankOf and takes the lowest, with null for those to be left
 * alone; StandsInTheWay narrows the choice to what the level's mode asks for. ChooseLoot weighs
 * pick-ups by worth and nearness instead, where the highest wins.
 */
namespace Brantovar.Playtest.Bot;

public sealed partial class BotPilot
{
    private const float DogfightDistance = 450;
    private const float BarrelsBelow = 65;
    private const float HighestLoot = World.SizeY - 350;

    /// <summary>Ranks are distances, the lowest first. This many units put one kind of quarry before or after another.</summary>
    private const float Precedence = 10_000;

    private static int Onwards => Level.GoingLeft ? -1 : 1;

    private static bool IsDefending => Level.Mode is LevelMode.DefendBase or LevelMode.DefendObject;

    /// <summary>
    /// How far the bot will go for fuel: nothing at 65 units or more, and 750 + 50 * 20 = 1750 at
    /// 45.
    /// </summary>
    private float DetourForFuel => Player.Fuel < BarrelsBelow ? 750 + (50 * (BarrelsBelow - Player.Fuel)) : 0;

    /// <summary>The enemy to go after: fuel when it runs short, an aircraft that is close, or else the rearmost that must fall.</summary>
    private AceObject? ChooseQuarry()
    {
        AceObject? quarry = null;
        float lowestRank = float.MaxValue;
        var objects = _session.Objects.CollisionObjects;
        for (int i = 0; i < objects.Count; i++)
        {
            // On equal ranks the object that comes first in the list is kept.
            if (RankOf(objects[i]) is { } rank && rank < lowestRank)
            {
                (quarry, lowestRank) = (objects[i], rank);
            }
        }

        return quarry;
    }

    private float? RankOf(AceObject unit)
    {
        if (unit.State is ObjectState.Dead or ObjectState.Dying || !(unit.MustBeDestroyed || unit.IsBoss || unit is FuelPyramid or Sam))
        {
            return null;
        }

        // Negative for what lies behind in the direction of travel, which is how the rearmost
        // comes to be ranked first.
        float ahead = (unit.Position.X - Position.X) * Onwards;
        float distance = MathF.Abs(ahead);
        // The order of the arms matters, as the first match decides. Fuel 500 away, if within the
        // detour, ranks -19,500, before a boss in sight at -10,000 and a fighter 300 away at
        // -9,700. For the rest, a unit 100 behind ranks -100 + 70 = -30 and one 100 ahead 170, so
        // what was passed by is dealt with first.
        return unit switch
        {
            FuelPyramid => distance < DetourForFuel ? distance - (2 * Precedence) : null,
            { IsBoss: true } when _radar.SeesFlagship => -Precedence,
            Sam => distance < Radar.Range ? -Precedence : null,
            EnemyFighter or SmallHeli when distance < DogfightDistance && !IsDefending => distance - Precedence,
            _ when !StandsInTheWay(unit) => null,
            EnemyFighter when !IsDefending => distance + Precedence,
            _ => ahead + (IsDefending ? 0 : 0.7f * distance),
        };
    }

    /// <summary>
    /// On a boss level the other units count only while the boss has not spawned and the wave is
    /// complete.
    /// </summary>
    private bool StandsInTheWay(AceObject unit) => Level.Mode switch
    {
        LevelMode.Boss => unit.IsBoss || (!GameCore.GameEvents.BossSpawned && _session.Core.MobSpawner.WaveComplete()),
        LevelMode.DestroyComTrucks => unit is Base,
        LevelMode.HitAndRun => false,
        _ => true,
    };

    /// <summary>The pick-up that is worth leaving the fight for, if any.</summary>
    private Contact? ChooseLoot()
    {
        // The bar is higher while defending or with the flagship in sight: loot of weight 1 must
        // then be nearer than 50 units, otherwise nearer than 400.
        float leastAppeal = IsDefending || _radar.SeesFlagship ? 2 : 0.6f;
        return _radar.Pickups.Count > 0 && _radar.Pickups.MaxBy(AppealOf) is var best && AppealOf(best) > leastAppeal ? best : null;
    }

    /// <summary>
    /// The 100 added to the distance keeps the appeal finite at close quarters. Loot above the
    /// height limit gets 0 and so cannot pass either bar.
    /// </summary>
    private float AppealOf(Contact loot) =>
        loot.Position.Y > HighestLoot ? 0 : loot.Weight * 300 / (Vector2.Distance(loot.Position, Position) + 100);

    /// <summary>
    /// Falls back step by step: the far edge in hit-and-run, the next spawn, a carrier object with
    /// aircraft, a post near the right edge when defending, and at last the bot's own position.
    /// </summary>
    private float NextSightingX()
    {
        var waiting = _session.Core.MobSpawner.Spawns;
        return Level.Mode == LevelMode.HitAndRun ? World.SizeX
            : waiting.Count > 0 ? waiting[0].X
            : _session.Objects.HasACCWithAircraft() ? _session.Objects.CollisionObjects.OfType<ACC>().First().Position.X
            : IsDefending ? World.SizeX - 1500
            : Position.X;
    }
}
