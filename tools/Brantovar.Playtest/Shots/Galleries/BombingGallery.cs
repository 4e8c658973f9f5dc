/*
 * Stages explosions in real levels and yields a name when each picture is ready. Sticks starts a
 * flight per setting and holds the aircraft still while four bombs fall; AtomicBomb uses a
 * ProvingGround instead. Both are lazy, so the second starts its session only after the first has
 * been used up.
 */
namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>
/// A stick of bombs falling on a column of tanks by day, at dusk, at night and at sea, and the atomic bomb: the effects in their real
/// setting.
/// </summary>
internal sealed class BombingGallery : IGallery
{
    private const int TargetX = 5300;

    private static readonly (string Name, int Mission)[] Settings = [("day", 7), ("dusk", 18), ("night", 20), ("sea", 8)];

    public IEnumerable<string> Views() => Sticks().Concat(AtomicBomb());

    private static IEnumerable<string> AtomicBomb()
    {
        var ground = ProvingGround.OnLand();
        ground.Station = new Vector3(TargetX - 330, 400, 0);
        ground.Run(4);
        var impact = new Vector3(TargetX, ground.Objects.CollisionChecker.GetHeight(TargetX), 0);
        ground.Objects.ExplosionController.InitExplosion(ExplosionType.Nuke, impact, Quaternion.Identity);
        // The seconds add up: the views come 0.4, 1.6 and 3.6 seconds after the explosion.
        foreach (var (name, seconds) in new[] { ("burst", 0.4f), ("cloud", 1.2f), ("smoke", 2f) })
        {
            ground.Run(seconds);
            yield return $"nuke-{name}";
        }
    }

    private static IEnumerable<string> Sticks()
    {
        foreach (var (name, mission) in Settings)
        {
            var game = GameSession.Flying(mission, Campaign.RavoraDuzavi);
            var checker = game.Objects.CollisionChecker;
            var station = new Vector3(TargetX - 250, checker.GetHeightIncludingWater(TargetX - 250, 60) + 130, 0);
            game.Run(4, Hover);
            // Removes what has appeared during the four seconds, before the column is set up.
            game.Objects.ClearObjects();
            for (int i = 0; i < 4; i++)
            {
                // The bombs fall at 5130, 5240, 5350 and 5460.
                int x = TargetX - 170 + (110 * i);
                // This decides only about the target; the bomb is dropped in either case.
                if (checker.AboveWater(x))
                {
                    game.Objects.CreateAceObject(x + 8, i == 2 ? ObjectType.FuelBarrel : ObjectType.Tank, GameCore.Level).Speed = 0;
                }

                var release = new Vector3(x, checker.GetHeightIncludingWater(x, 2) + 40, 0);
                game.Objects.WeaponController.AddBomb(release, Vector3.Zero, angle: 270, damageLevel: 3, game.Player);
                // The uneven waits show several stages at once: at the picture the bombs were
                // released 3.55, 1.55, 1.15 and 0.75 seconds ago.
                game.Run(i == 0 ? 2 : 0.4f, Hover);
            }

            game.Run(0.35f, Hover);
            yield return $"bombing-{name}";

            void Hover() => (game.Player.Position, game.Player.OnGround, game.Player.hp) = (station, false, 100);
        }
    }
}
