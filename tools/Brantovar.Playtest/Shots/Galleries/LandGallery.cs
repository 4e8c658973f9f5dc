/*
 * Stages land units on a real level and yields a name for each framed moment. LineUp replaces the
 * shared proving ground and parade, Run advances them while Hold pins the living units, and Framed
 * aims the camera just before a name goes out. Parade takes a row of units from firing to
 * wreckage, Moments sets up states that are rare in play, and Shots leaves the level for a plain
 * studio. The sequences share the two fields, so they must run one after another, which lazy
 * enumeration ensures.
 */
using Brantovar.Content.Enemies;
using Brantovar.Content.Enemies.Land;
using Brantovar.Content.Kit;

namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>The land units in a real level, at game size and enlarged: facing both ways, firing, damaged and wrecked.</summary>
internal sealed class LandGallery : IGallery
{
    // The level ground just past the runway.
    private const float Middle = 3400;

    /// <summary>
    /// Spacing also sets the close view, whose half height is one and a half times it: 108 for
    /// vehicles and posts, 63 for people.
    /// </summary>
    private static readonly (string Name, float Spacing, ITemplate<AceObject>[] Units)[] Parades =
    [
        ("vehicles", 72, [LandTemplates.Tank, LandTemplates.BigTank, LandTemplates.Truck, LandTemplates.Buggy, LandTemplates.Jeep]),
        ("posts", 72, [LandTemplates.MachineGunner, LandTemplates.AAGun, LandTemplates.Sam, LandTemplates.Base, LandTemplates.TargetTank]),
        ("people", 42,
            [LandTemplates.Soldier, LandTemplates.SoldierBoss, LandTemplates.Sniper, LandTemplates.RpgSoldier, LandTemplates.Civilian]),
    ];

    /// <summary>
    /// Set by LineUp, which has to run before any helper that uses it.
    /// </summary>
    private ProvingGround _ground = null!;
    /// <summary>
    /// Each unit with the x it is held at; LineUp replaces the whole list for a new scene.
    /// </summary>
    private List<(AceObject Unit, float X)> _parade = [];

    private IEnumerable<AceObject> Units => _parade.Select(place => place.Unit);

    /// <summary>
    /// Take(1) stops the right-facing parade at its first view, so its later damage and wreck
    /// stages are not even run.
    /// </summary>
    public IEnumerable<string> Views() => Parades
        .SelectMany(parade => Parade($"land-{parade.Name}-left", -1, parade.Spacing, parade.Units)
            .Concat(Parade($"land-{parade.Name}-right", 1, parade.Spacing, parade.Units).Take(1)))
        .Concat(Moments())
        .Concat(Shots());

    private IEnumerable<string> Parade(string name, int side, float spacing, ITemplate<AceObject>[] templates)
    {
        float close = spacing * 1.5f;
        LineUp(side, spacing, templates);
        Run(2.2f);

        // A truck keeps its own time, and raises its launcher a few seconds after it wakes.
        if (Units.Any(unit => unit is Truck))
        {
            // The outcome is not looked at: if no missile has appeared after 6 seconds, the parade
            // goes on without it.
            _ground.TryRunUntil(() => _ground.IncomingFire.Any(shot => shot is Missile), seconds: 6, Hold);
        }

        // LineUp gave most units a long reload, so clearing it here makes them fire together, and
        // 0.06 seconds is short enough to catch the flash.
        ForEachUnit(unit => unit.ReloadTimer = 0);
        Run(0.06f);
        yield return Framed($"{name}-firing-close", close);

        Run(0.8f);
        yield return Framed($"{name}-firing");

        // The damage is measured from the unit's present hp, so 50 hp takes a hit of 40. The later
        // hit of hp + 1 exceeds whatever remains.
        ForEachUnit(unit => Bomb(unit, side, unit.hp * 0.8f));
        Run(0.5f);
        yield return Framed($"{name}-damaged-close", close);

        ForEachUnit(unit => Bomb(unit, side, unit.hp + 1));
        Run(4.5f);
        yield return Framed($"{name}-wrecked-close", close);
    }

    /// <summary>Boss stars, a gunner at his hatch, a raised launcher and a burning soldier.</summary>
    private IEnumerable<string> Moments()
    {
        LineUp(side: -1, spacing: 72, [LandTemplates.BigTank, LandTemplates.Truck, LandTemplates.SoldierBoss, LandTemplates.Buggy]);
        ForEachUnit(unit => unit.BossStar?.SetActive(true));
        ForEachUnit(unit => unit.BossStar?.Find<SpriteRenderer>()?.Color = Color.Red);
        // There is no time limit here: the scene runs a second at a time until the first unit, the
        // big tank, has its gunner up.
        while (Units.First() is BigTank { MgSoldierState: not MgSoldierState.Up })
        {
            Run(1);
        }

        Soldier soldier;
        // Die can leave a soldier Dead at once, so new ones are placed until one is still in
        // another state. He is not in the parade, so Hold does not pin him.
        do
        {
            soldier = _ground.Place(LandTemplates.Soldier, Middle + 170);
            soldier.Die(soldier.Position, typeof(Napalm), 50);
        }
        while (soldier.State == ObjectState.Dead);

        Units.OfType<Truck>().Single().MissileFireAnimation.AnimationType = AnimationType.Forward;
        Units.OfType<Truck>().Single().MissileFireAnimation.Play();
        Units.OfType<Buggy>().Single().yRot = -140;
        Run(0.7f);
        yield return Framed("land-moments-close", 108);
    }

    private void LineUp(int side, float spacing, ITemplate<AceObject>[] templates)
    {
        _ground = ProvingGround.OnLand();
        _ground.Station = new Vector3(Middle + (side * 380), 440, 0);
        _ground.Session.Hud.SetActive(false);
        _ground.Run(4);
        var places = templates.Select((_, i) => Middle + ((i - 2) * spacing));
        // The spread builds the list at once. A lazy query would place new units each time the
        // parade was read.
        _parade = [.. templates.Zip(places, (template, x) => (_ground.Place(template, x), x))];
        foreach (var unit in Units)
        {
            unit.AdjustY();
            // A timer of 100 keeps the units quiet until Parade clears it; a Sam starts at 0
            // instead.
            unit.ReloadTimer = unit is Sam ? 0 : 100;
            // The aircraft is stationed on the side the units should face. Those that are not
            // listed here are turned towards the right by hand.
            if (side > 0 && unit is not (Jeep or AAGun or Sam or Base or TargetTank))
            {
                unit.FlipDirection();
            }
        }
    }

    private void ForEachUnit(Action<AceObject> action) => Units.ToList().ForEach(action);

    private void Run(float seconds) => _ground.Run(seconds, Hold);

    // The living are held in their places.
    private void Hold()
    {
        foreach (var (unit, x) in _parade.Where(place => place.Unit.State != ObjectState.Dead))
        {
            // Only x is restored, so a unit can still settle or move vertically.
            unit.Position = unit.Position with { X = x };
        }
    }

    // One paused step lets the sky catch up with the camera.
    private string Framed(string view, float halfHeight = 260)
    {
        // A close view puts its centre a quarter of its half height above the ground, 27 for 108,
        // while the wide view is centred at 260 so that its lower edge is at 0.
        float y = halfHeight < 260 ? _ground.Objects.CollisionChecker.GetHeight((int)Middle) + (halfHeight / 4) : 260;
        Camera.Main.HalfHeight = halfHeight;
        Camera.Main.Position = Camera.Main.Position with { X = Middle, Y = y };
        (GameCore.GamePaused, _ground.Session.Core.Enabled) = (true, false);
        _ground.Session.Step();
        (GameCore.GamePaused, _ground.Session.Core.Enabled) = (false, true);
        return view;
    }

    private static void Bomb(AceObject unit, int side, float damage)
    {
        // A buggy's wreck would carry on out of the picture.
        unit.Direction = Vector3.Zero;
        // The blast point is 4 units towards the aircraft's side.
        unit.HitByBomb(unit.Position + new Vector3(side * 4, 0, 0), unit.Position, damage, typeof(Bomb), Vector3.Zero);
    }

    private static IEnumerable<string> Shots()
    {
        ITemplate<Component>[] shots =
        [
            ShotTemplates.Bullet, ShotTemplates.Shell, ShotTemplates.Tracer, ShotTemplates.HelicopterBullet, ShotTemplates.HeavyShell,
            ShotTemplates.Grenade, ShotTemplates.Missile, ShotTemplates.SamMissile,
        ];
        uint[] skies = [0xf2f6fa, 0x7fa8cf, 0xe0a070, 0x101a2e];
        var root = Studio.Open(halfHeight: 100);
        foreach (var (row, sky) in skies.Index())
        {
            // Four strips of 50 at 75, 25, -25 and -75 exactly fill the view's height of 200.
            float y = 75 - (50 * row);
            root.AddSprite(Sprite.White with { Bounds = Rect.Centered(400, 50) }, DrawOrder.Sky, y: y).Color = Color.Hex(sky);
            foreach (var (column, shot) in shots.Index())
            {
                var shown = shot.Instantiate(root, new Vector3((column * 41) - 160, y, 0));
                (shown as Missile)?.SmokePs.SetActive(shown is not SamMissile);
            }
        }

        yield return "enemy-shots";
    }
}
