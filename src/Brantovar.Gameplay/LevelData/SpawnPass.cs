/*
 * Fills a spawn list by walking x from start to stop and rolling for each kind of unit in a fixed
 * order. Walk places civilians first, then calls the Roll methods, which share the position _x:
 * AddTarget moves it on, so a placed unit leaves space before the next roll, even within the same
 * step. Apart from the birds, all draws come from the generator found in GameCore.Rand at
 * construction. Adding, removing or reordering a roll or a short-circuiting condition therefore
 * changes every level that follows from a seed.
 */
namespace Brantovar.Gameplay.LevelData;

/// <summary>
/// One walk along the spawn range, rolling for every kind of unit at every x.
/// The order of the rolls is what makes a seed repeat its level.
/// </summary>
internal sealed class SpawnPass(Level level, CollisionChecker terrain, float probability, int gap)
{
    private const int MaxBarrelDistance = 2000;
    private const int SoldierSpacing = 20;

    /// <summary>A draw below the n-th entry gives a squad of 3 + n; one above them all, ten.</summary>
    private static readonly double[] SquadOdds = [0.05, 0.2, 0.7, 0.8, 0.85, 0.9, 0.95];

    private readonly List<SpawnResult> _spawns = [];
    private readonly Random _rand = GameCore.Rand;
    /// <summary>
    /// Birds draw from a generator of their own, so their rolls do not shift the sequence that
    /// places everything else.
    /// </summary>
    private readonly Random _birdRand = Host.Current.NewRandom();
    private readonly bool _endless = GameCore.GameMode == GameMode.Endless;
    private readonly bool _rescue = GameCore.GameMode == GameMode.RescueCivilians;
    private int _x;
    private int _lastBarrelX;
    private float _barrelChance;
    private bool _hasCarrier;

    private bool OnLand => terrain.AboveWater(_x);

    public List<SpawnResult> Walk(int startX, int stopX)
    {
        if (level.HasCivilians)
        {
            ScatterCivilians();
        }

        // The rolls advance _x on top of this increment. With a gap of 84, a patrol boat at 3000
        // moves _x to 3134, where the troop transport is rolled next.
        for (_x = startX; _x < stopX; _x++)
        {
            RollBirds();
            RollFuel();
            RollShips();
            RollHeavyUnits();
            RollTroops();
            RollFastUnits();
        }

        return _spawns;
    }

    private void ScatterCivilians()
    {
        // Uses the background's own limits, not the range given to Walk, which may start earlier
        // for base defence or be cut at the world's end.
        int from = (int)level.Background.StartSpawn.Position.X;
        int to = (int)level.Background.StopSpawn.Position.X;
        for (int i = 0; i < level.NumCivilians; i++)
        {
            _spawns.Add(new() { ObjectType = ObjectType.Civilian, X = _rand.Next(from, to) });
        }
    }

    private void RollBirds()
    {
        if (_birdRand.NextDouble() < 0.002)
        {
            AddExtra(ObjectType.BirdFlock);
        }
    }

    /// <summary>The further from the last barrel, the likelier the next.</summary>
    private void RollFuel()
    {
        if (!level.HasFuel)
        {
            return;
        }

        // The chance starts at 0.00005 and grows by 0.000002 a step, so 500 steps without a barrel
        // make it 0.00105. The roll stands first so that it uses up a draw even when the distance
        // alone forces a barrel.
        if (Chance(_barrelChance + 0.00005f) || _x - _lastBarrelX >= MaxBarrelDistance)
        {
            AddExtra(ObjectType.FuelBarrel);
            _barrelChance = 0;
            _lastBarrelX = _x;
        }
        else
        {
            _barrelChance += 0.000002f;
        }
    }

    private void RollShips()
    {
        if (From(1) && Chance(probability / 2) && Navigable(0))
        {
            AddTarget(ObjectType.PatrolBoat, gap + 50);
        }

        if (From(1) && Chance(probability / 2) && Navigable(0))
        {
            AddTarget(ObjectType.TroopTransport, gap + 50);
        }

        // Rescue missions allow frigates at any index and without a check for water, but at 0.35
        // of the usual chance.
        if ((_rescue || From(15)) && Chance(probability / 4 * (_rescue ? 0.35f : 1)) && (_rescue || Navigable(200)))
        {
            AddTarget(ObjectType.Frigate, gap + 200);
        }

        if (From(90) && Chance(probability / 7) && Navigable(200))
        {
            AddTarget(ObjectType.Submarine, gap + 200);
        }

        if ((_endless || (level.Index >= 140 && !level.GoingLeft)) && Chance(probability / 11) && Navigable(400))
        {
            AddTarget(ObjectType.BattleShip, gap + 800);
        }
    }

    private void RollHeavyUnits()
    {
        if ((_rescue || From(35)) && Chance(probability / 4) && OnLand)
        {
            AddTarget(ObjectType.BigTank, gap + 60, RollRaised());
        }

        bool carrierAllowed = !_hasCarrier && (_rescue || From(50)) && level.LevelType is not (LevelType.IslandWater or LevelType.Island);
        if (carrierAllowed && Chance(probability / 15) && terrain.InWater(_x))
        {
            // A carrier is an extra and not a target, and AddExtra leaves _x alone, so the space
            // behind it is added here.
            AddExtra(ObjectType.ACC);
            _hasCarrier = true;
            _x += gap + 500;
        }
    }

    private void RollTroops()
    {
        if (GameCore.GameMode != GameMode.DefendBase && Chance(probability / 3) && OnLand && terrain.GetSlope(_x) <= 0)
        {
            AddTarget(ObjectType.MachineGunner, gap, RollRaised());
        }

        if (Chance(probability) && OnLand)
        {
            AddTarget(ObjectType.Tank, gap, RollRaised());
        }

        // Looks 100 units ahead as well, because a squad stretches to the right of its first
        // soldier.
        if (From(2) && Chance(probability) && OnLand && terrain.AboveWater(_x + 100))
        {
            AddSquad();
        }

        if (From(6, inEndless: 3) && Chance(probability / 3) && OnLand)
        {
            AddTarget(ObjectType.Truck, gap, RollRaised());
        }
    }

    private void RollFastUnits()
    {
        if (From(16, inEndless: 4) && Chance(probability / 5) && OnLand)
        {
            AddTarget(ObjectType.SmallHeli, gap);
        }

        if ((_rescue || From(30, inEndless: 5)) && Chance(probability / 5))
        {
            AddTarget(ObjectType.EnemyFighter, gap);
        }

        // Land is tested before the roll here, unlike for the other land units, so no draw is used
        // over water.
        if ((_rescue || From(50, inEndless: 10)) && OnLand && Chance(probability / 5))
        {
            AddTarget(ObjectType.Buggy, gap);
        }
    }

    private void AddSquad()
    {
        double draw = _rand.NextDouble();
        // Counts the entries the draw has reached: 0.5 passes 0.05 and 0.2, giving 3 + 2 = 5
        // soldiers.
        int size = 3 + SquadOdds.Count(odds => draw >= odds);
        bool raised = RollRaised();
        // A soldier who would stand in water is left out, but his place in the file still takes up
        // its 20 units.
        for (int i = 0; i < size; i++, _x += SoldierSpacing)
        {
            if (OnLand)
            {
                AddTarget(ObjectType.Soldier, 0, raised);
            }
        }

        _x += gap;
    }

    /// <summary>Whether the level is far enough along for a kind of unit; the endless mode brings them all in sooner.</summary>
    private bool From(int index, int inEndless = 0) => level.Index >= (_endless ? inEndless : index);

    private bool Chance(float chance) => _rand.NextDouble() < chance;

    /// <summary>
    /// Draws only on levels with a raised street, so switching that flag alters the later rolls
    /// too.
    /// </summary>
    private bool RollRaised() => level.UseFakeGroundHeight && Chance(0.33f);

    /// <summary>
    /// Canals skip the terrain test. Elsewhere the ship needs water at its position and at the
    /// clearance on both sides; points in between are not checked.
    /// </summary>
    private bool Navigable(int clearance) =>
        level.IsCanal || (terrain.InWater(_x) && terrain.InWater(_x + clearance) && terrain.InWater(_x - clearance));

    private void AddExtra(ObjectType type) => _spawns.Add(new() { ObjectType = type, X = _x });

    private void AddTarget(ObjectType type, int advance, bool raised = false)
    {
        _spawns.Add(new() { ObjectType = type, X = _x, MustBeDestroyed = true, UseFakeGround = raised });
        _x += advance;
    }
}
