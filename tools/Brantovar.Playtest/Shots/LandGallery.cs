/*
 * Lines up land units on a runway and pictures them at set moments, then shows enemy shots against
 * several sky colours. Parade builds a new ProvingGround for each facing and takes the same units
 * through rest, firing, damage and wreck, so its steps must stay in that order. Framed sets the
 * camera just before each yield, with no step in between. Shots needs no battle and places its
 * templates straight into a Studio.
 */
using Brantovar.Content.Enemies;
using Brantovar.Content.Enemies.Land;

namespace Brantovar.Playtest.Shots;

/// <summary>The land units on a real runway, at game size and enlarged: facing both ways, firing, damaged and wrecked.</summary>
internal sealed class LandGallery : IGallery
{
    private const float Middle = 2300;
    private const float GroundHeight = 127;

    /// <summary>
    /// Each row must have five units, because Parade centres the third on Middle: a spacing of 72
    /// puts them at 2156, 2228, 2300, 2372 and 2444.
    /// </summary>
    private static readonly (string Name, float Spacing, ITemplate<AceObject>[] Units)[] Parades =
    [
        ("vehicles", 72, [LandTemplates.Tank, LandTemplates.BigTank, LandTemplates.Truck, LandTemplates.Buggy, LandTemplates.Jeep]),
        ("posts", 72, [LandTemplates.MachineGunner, LandTemplates.AAGun, LandTemplates.Sam, LandTemplates.Base, LandTemplates.TargetTank]),
        ("people", 42, [LandTemplates.Soldier, LandTemplates.SoldierBoss, LandTemplates.Sniper, LandTemplates.RpgSoldier, LandTemplates.Civilian]),
    ];

    public IEnumerable<string> Views() => Parades.SelectMany(parade => Parade(parade.Name, parade.Spacing, parade.Units)).Concat(Shots());

    private static IEnumerable<string> Parade(string name, float spacing, ITemplate<AceObject>[] templates)
    {
        foreach (var (facing, side) in new[] { ("left", -1), ("right", 1) })
        {
            var ground = ProvingGround.OnLand();
            // The aircraft waits 380 units off, on the side that the row is meant to face.
            ground.Station = new Vector3(Middle + (side * 380), 400, 0);
            ground.Session.Hud.SetActive(false);
            var units = templates.Select((template, i) => ground.Place(template, Middle + ((i - 2) * spacing))).ToList();
            foreach (var unit in units)
            {
                unit.AdjustY();
                // The long reload keeps the units from firing until the timers are set to zero for
                // the firing view.
                unit.ReloadTimer = 100;
                // The types listed here are never flipped, so they appear in the right-hand row as
                // they were placed.
                if (side > 0 && unit is not (Jeep or AAGun or Sam or Base or TargetTank))
                {
                    unit.FlipDirection();
                }
            }

            var places = units.Select(unit => unit.Position.X).ToList();
            // Living units are put back at their starting x through the callback, so that they
            // keep their spacing however they try to move. Dead ones are let go, so a wreck can be
            // thrown about.
            void Run(float seconds) => ground.Run(seconds, () =>
            {
                foreach (var (unit, x) in units.Zip(places).Where(pair => pair.First.State != ObjectState.Dead))
                {
                    unit.Position = unit.Position with { X = x };
                }
            });

            Run(2.5f);
            yield return Framed($"land-{name}-{facing}-close", halfHeight: spacing * 1.5f);

            units.ForEach(unit => unit.ReloadTimer = 0);
            Run(0.06f);
            yield return Framed($"land-{name}-{facing}-firing-close", halfHeight: spacing * 1.5f);

            Run(0.8f);
            yield return Framed($"land-{name}-{facing}-firing");

            // Takes four fifths of the present health, so a unit with 50 is dealt 40.
            units.ForEach(unit => unit.HitByBomb(unit.Position, unit.Position, unit.hp * 0.8f, typeof(Bomb), Vector3.Zero));
            Run(0.5f);
            yield return Framed($"land-{name}-{facing}-damaged-close", halfHeight: spacing * 1.5f);

            // One more than the health that is left, so the damage exceeds it whatever the first
            // hit did.
            units.ForEach(unit => unit.HitByBomb(unit.Position + new Vector3(side * 4, 0, 0), unit.Position, unit.hp + 1, typeof(Bomb), Vector3.Zero));
            Run(4.5f);
            yield return Framed($"land-{name}-{facing}-wrecked");
            yield return Framed($"land-{name}-{facing}-wrecked-close", halfHeight: spacing * 1.5f);
        }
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
            // Rows stand at 75, 25, -25 and -75, and each sky band is 50 high, so the four exactly
            // fill the 200 units in view.
            float y = 75 - (50 * row);
            root.AddChild("Sky", y: y).Add(new SpriteRenderer(new Sprite(Sprite.White.Texture, Rect.Centered(400, 50))) { Color = Color.Hex(sky) });
            foreach (var (column, shot) in shots.Index())
            {
                (shot.Instantiate(root, new Vector3((column * 41) - 160, y, 0)) as Missile)?.SmokePs.SetActive(shot != ShotTemplates.SamMissile);
            }
        }

        yield return "enemy-shots";
    }

    private static string Framed(string view, float halfHeight = 260)
    {
        Camera.Main.HalfHeight = halfHeight;
        // Close views put the ground a quarter of the way up: a half height of 108 gives y 181, so
        // the frame starts at 73 and the ground at 127 is 54 of 216 above that. The default view
        // spans 0 to 520.
        Camera.Main.Position = Camera.Main.Position with { X = Middle, Y = halfHeight < 260 ? GroundHeight + (halfHeight / 2) : 260 };
        return view;
    }
}
