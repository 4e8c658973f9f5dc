/*
 * Stages ships, aircraft and radar stations in short scenes and yields each picture's name at the
 * moment the scene is ready to be drawn. Views chains the scenes lazily, so each is set up only
 * when its pictures are asked for, and a caller must draw before asking for the next name because
 * the same scene then moves on. The ProvingGround scenes place their units, run the simulation for
 * a while and end in Look, which centres the camera and returns the name. Battle takes one group
 * through firing, damage and wreck, while Aircraft only poses models in a Studio.
 */
using Brantovar.Content.Enemies.Air;
using Brantovar.Content.Objects;

namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>Ships, enemy aircraft and radar stations in the real scene: facing both ways, firing, damaged and going down.</summary>
internal sealed class SeaGallery : IGallery
{
    private const int Middle = 5000;

    /// <summary>
    /// X is an offset from Middle and Y goes to Spawn as it stands. The first unit leads its group:
    /// Battle makes it the boss in the turned version, and its type decides how firing is awaited,
    /// where the camera looks and how long the wreck runs.
    /// </summary>
    private static readonly (string Name, (ObjectType Type, int X, int Y)[] Units)[] Groups =
    [
        ("boats", [(ObjectType.PatrolBoat, -230, 0), (ObjectType.Submarine, 0, 0), (ObjectType.TroopTransport, 250, 0)]),
        ("frigate", [(ObjectType.Frigate, -100, 0), (ObjectType.OilPlatform, 300, 0)]),
        ("battleship", [(ObjectType.BattleShip, 0, 0)]),
        ("carrier", [(ObjectType.ACC, 0, 0)]),
        ("air",
            [(ObjectType.EnemyFighter, 800, 0), (ObjectType.SmallHeli, 300, 0), (ObjectType.Blimp, -300, 300),
                (ObjectType.BirdFlock, 0, 0)]),
    ];

    /// <summary>
    /// Take(1) stops each turned battle at its first yield, so it gives only a firing view and the
    /// bombing after that never runs.
    /// </summary>
    public IEnumerable<string> Views() =>
        Groups.SelectMany(group => Battle(group.Name, group.Units, turned: false))
            .Concat(Groups.SelectMany(group => Battle(group.Name, group.Units, turned: true).Take(1)))
            .Concat(Landing()).Concat(Dive()).Concat(Canal())
            .Concat(HomeCarrier(28)).Concat(Rescue()).Concat(Tower()).Concat(Aircraft());

    private static IEnumerable<string> Battle(string name, (ObjectType Type, int X, int Y)[] group, bool turned)
    {
        var ground = ProvingGround.AtSea();
        ground.Station = new Vector3(Middle + 120, 430, 0);
        AceObject[] units = [.. group.Select(unit => ground.Spawn(unit.Type, Middle + unit.X, boss: turned && unit == group[0], unit.Y))];
        if (turned)
        {
            Array.ForEach(units, unit => unit.FlipDirection());
        }

        string prefix = $"{name}-{(turned ? "right" : "left")}";
        ground.Run(4);
        if (units[0] is EnemyFighter fighter)
        {
            // The returned name is dropped, since only the centring is wanted here: WaitForTheJet
            // measures everything from the camera, so the camera must be on the group first.
            Look(ground, Middle, prefix);
            WaitForTheJet(ground, fighter, facing: turned ? 1 : -1);
        }
        else
        {
            // The result is ignored, so a group that has not fired within 8 seconds is still
            // pictured. The extra tenth of a second lets a shot that has just appeared move on.
            ground.TryRunUntil(() => ground.IncomingFire.Any(), seconds: 8);
            ground.Run(0.1f);
        }

        yield return Look(ground, Subject(), $"{prefix}-firing");

        // Units that are not ICollidable drop out before the bombing. At least one must remain,
        // because units[0] and the average in Subject both fail on an empty array.
        units = [.. units.Where(unit => unit is ICollidable)];
        Array.ForEach(units, unit => ProvingGround.Bomb(unit, share: 0.75f));
        // A scene without a Cannon gives an empty list here, and nothing more is bombed.
        ground.All<Cannon>().Take(1).ToList().ForEach(turret => ProvingGround.Bomb(turret, share: 2));
        ground.Run(2);
        yield return Look(ground, Subject(), $"{prefix}-damaged");

        Array.ForEach(units, unit => ProvingGround.Bomb(unit));
        // A group led by a warship or carrier gets 2.2 seconds to go down, and the others 0.9.
        ground.Run(units[0] is Warship or ACC ? 2.2f : 0.9f);
        yield return Look(ground, Subject(), $"{prefix}-wrecked");

        // The aircraft is held still, with the camera on the middle of the group, while the jet and the helicopter close in on it.
        float Subject() => units[0] is EnemyFighter ? Camera.Main.Position.X : units.Average(unit => unit.Position.X);
    }

    /// <summary>The jet weaves round the aircraft: waits until it is clear of the panels and the sea, in level flight the given way, with its burst in sight.</summary>
    private static void WaitForTheJet(ProvingGround ground, EnemyFighter fighter, int facing)
    {
        // The window is lopsided: 400 to either side of the camera, 170 above it and a chosen
        // depth below. The jet may be less than 100 below the camera, but its shots may be up to
        // 200 below.
        static bool InSight(Vector3 point, float lowest) =>
            MathF.Abs(point.X - Camera.Main.Position.X) < 400 && point.Y < Camera.Main.Position.Y + 170 && point.Y > Camera.Main.Position.Y - lowest;

        // Multiplying by facing lets one test serve both ways: with facing -1, a Direction.X of
        // -0.95 gives 0.95 and passes, while 0.95 gives -0.95 and fails. The shot must belong to
        // this jet, as other units may be firing too. After 40 seconds the picture is taken
        // regardless.
        ground.TryRunUntil(
            () => InSight(fighter.Position, lowest: 100) && fighter.Direction.X * facing > 0.9f
                && ground.IncomingFire.Any(shot => shot.Owner == fighter && InSight(shot.Position, lowest: 200)),
            seconds: 40);
    }

    private static IEnumerable<string> Landing()
    {
        var ground = ProvingGround.OffABeach();
        ground.Station = new Vector3(ProvingGround.Beach, 430, 0);
        ground.Spawn(ObjectType.RadarDish, ProvingGround.Beach - 300);
        ground.Spawn(ObjectType.TroopTransport, ProvingGround.Beach + 100);
        ground.Run(7);
        yield return Look(ground, ProvingGround.Beach, "beach-landing");
    }

    private static IEnumerable<string> Dive()
    {
        var ground = ProvingGround.AtSea();
        ground.Station = new Vector3(Middle, 430, 0);
        var submarine = (Submarine)ground.Spawn(ObjectType.Submarine, Middle);
        // The dive is started by setting the state directly, so it doesn't depend on the
        // submarine's own behaviour. The camera then goes to wherever it is after 4 seconds.
        submarine.SubmergeState = SubmergeState.Submerging;
        ground.Run(4);
        yield return Look(ground, submarine.Position.X, "submarine-dived");
    }

    private static IEnumerable<string> Canal()
    {
        var ground = new ProvingGround(GameSession.Flying(16, Campaign.RavoraDuzavi)) { Station = new Vector3(Middle, 430, 0) };
        ground.Spawn(ObjectType.Frigate, Middle + 200);
        ground.Spawn(ObjectType.PatrolBoat, Middle - 100);
        ground.Run(4);
        yield return Look(ground, Middle, "canal-ships");
    }

    private static IEnumerable<string> HomeCarrier(int mission)
    {
        var ground = new ProvingGround(GameSession.Flying(mission, Campaign.RavoraDuzavi));
        // The carrier comes with the mission and is not spawned here. Single throws unless the
        // mission has exactly one, so another mission number must keep to that.
        var carrier = ground.All<ACC>().Single();
        ground.Station = carrier.Position + new Vector3(-200, 200, 0);
        ground.Spawn(ObjectType.EnemyFighter, (int)carrier.Position.X + 700);
        ground.Run(4);
        yield return Look(ground, carrier.Position.X, $"home-carrier-{mission}");
    }

    private static IEnumerable<string> Rescue()
    {
        var ground = new ProvingGround(
            GameSession.Flying(2, Campaign.RescueCivilians, mode: GameMode.RescueCivilians, aircraft: AircraftType.Bell));
        ground.Spawn(ObjectType.Frigate, Middle);
        ground.Run(4);
        yield return Look(ground, Middle, "rescue-frigate");
    }

    private static IEnumerable<string> Tower()
    {
        var ground = ProvingGround.OnLand();
        var tower = ground.Place(RadarTemplates.RadarTower, 3330);
        // The tower is sunk by 2 units before the station is worked out from its position.
        tower.Position -= 2 * Vector3.UnitY;
        ground.Station = tower.Position + new Vector3(-200, 250, 0);
        ground.Run(1);
        ProvingGround.Bomb(tower);
        ground.Run(3.5f);
        yield return Look(ground, tower.Position.X, "tower-falling");

        // The same fall continues, so the rubble is seen 11.5 seconds after the bomb, plus the few
        // steps that Look runs.
        ground.Run(8);
        yield return Look(ground, tower.Position.X, "tower-rubble");
    }

    private static IEnumerable<string> Aircraft()
    {
        var root = Studio.OpenUnderSky(halfHeight: 70);
        root.Add(new Light());
        // The three poses stand in columns at x -80, 0 and 80, with the fighter above and the
        // helicopter below in the same attitude.
        foreach (var (index, angles) in ((Vector3[])[new(0, 0, 0), new(0, 180, 0), new(-50, 40, 0)]).Index())
        {
            AirTemplates.EnemyFighter.Instantiate(root, new Vector3((index - 1) * 80, 30, 0)).Node.LocalEulerAngles = angles;
            AirTemplates.SmallHeli.Instantiate(root, new Vector3((index - 1) * 80, -40, 0)).Node.LocalEulerAngles = angles;
        }

        yield return "enemy-aircraft";
    }

    // The camera follows the aircraft, so that is moved to where it brings the subject into the middle.
    private static string Look(ProvingGround ground, float x, string name)
    {
        // Only the camera's error is added, so its lead over the aircraft need not be known: with
        // the camera at 5120 and x at 5000, the station moves by -120. The two steps that follow
        // let the camera catch up before the picture.
        ground.Station += Vector3.UnitX * (x - Camera.Main.Position.X);
        ground.Run(2 * Time.Delta);
        return name;
    }
}
