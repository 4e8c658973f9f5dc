namespace Brantovar.Playtest.Bench;

/// <summary>
/// The heaviest scene: the twentieth wave of base defence, with a bomber low over the thick of it. The bomber is carried along slowly,
/// so that its bombs burst in view, and nothing is allowed to end the flight.
/// </summary>
internal sealed class Siege
{
    private const int Wave = 20;
    private const int SalvoBombs = 20;
    private const int SecondsToMarchIn = 25;
    private const float BomberSpeed = 110;
    private const float BomberHeight = 190;

    private readonly GameSession _session;
    private float _bomberX = 600;

    public Siege(GameSession session)
    {
        _session = session;
        session.StartLevel(LevelSelection.BaseDefense.Level, mode: GameMode.DefendBase, aircraft: AircraftType.B1);
        while (session.Core.NextWaveController.Wave < Wave)
        {
            ClearTheField();
            session.Run(0.5f, HoldBomber);
        }

        session.Run(SecondsToMarchIn, HoldBomber);
    }

    /// <summary>Whether bombs of the salvo have burst, and others are yet to.</summary>
    public bool IsBursting
    {
        get
        {
            int toBurst = _session.Player.B1FireController.ShotsLeft + _session.Objects.OtherObjects.OfType<B1Bomb>().Count();
            return toBurst is > 0 and < SalvoBombs;
        }
    }

    /// <summary>Drops the salvo, a stick of cratering bombs and the A-bomb. The caller takes a step for each item.</summary>
    public IEnumerable<int> Pass()
    {
        var player = _session.Player;
        _bomberX = ThickestPlace() - (4 * BomberSpeed);
        Console.Error.WriteLine($"Siege: a pass over {_session.Objects.NumAliveEnemies()} enemies.");
        for (int step = 0; step < 12 * Time.StepsPerSecond; step++)
        {
            _bomberX += BomberSpeed * Time.Delta;
            HoldBomber();
            if (step == Time.StepsPerSecond)
            {
                player.B1FireController.Activate(SalvoBombs);
            }
            else if (step == 6 * Time.StepsPerSecond)
            {
                player.BombFireController.Activate(6);
            }
            else if (step == 7 * Time.StepsPerSecond)
            {
                _session.Objects.WeaponController.AddABomb(player.Position with { Y = player.Position.Y + 200 }, Vector3.Zero, 270, 5);
            }

            yield return step;
        }

        if (GameCore.State != GameState.Playing)
        {
            throw new InvalidOperationException($"The siege ended early, in {GameCore.State}.");
        }
    }

    private float ThickestPlace()
    {
        float[] places = [.. _session.Objects.Enemies.Select(enemy => enemy.Position.X).Where(x => x < World.SizeX - 1000)];
        return places.MaxBy(place => places.Count(other => MathF.Abs(other - place) < Camera.Main.HalfWidth));
    }

    private void ClearTheField()
    {
        foreach (var enemy in _session.Objects.Enemies.Where(enemy => enemy.Mission == Mission.BaseLeft).ToList())
        {
            _session.Objects.RemoveAceObject(enemy, destroy: true);
        }
    }

    private void HoldBomber()
    {
        var player = _session.Player;
        float ground = _session.Objects.CollisionChecker.GetHeightIncludingWater((int)_bomberX, 200);
        player.Position = new Vector3(_bomberX, ground + BomberHeight, player.Position.Z);
        (player.OnGround, player.hp, player.Fuel) = (false, 10_000, 100);
        _session.Objects.RadarTowerTarget?.hp = 10_000;
    }
}
