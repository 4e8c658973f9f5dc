/*
 * Holds the monkey's moves in the air and the temper that decides how much help a flight gets.
 * Move calls SetTemper first, which draws a temper and a new bot for each new level and dooms the
 * flight once its time is up. The flying moves then hand a steering action to Fly, which repeats
 * it step by step. Meanwhile Wait calls MeddleWithFate before each step, so a lucky or doomed
 * flight is nudged during other moves too.
 */
using Brantovar.Playtest.Bot;
using Brantovar.Playtest.Flying;

namespace Brantovar.Playtest.RandomPlay;

// Random input alone crashes within seconds, so most flights get some help to reach their middle and their end.
internal sealed partial class Monkey
{
    private const float LuckyReach = 700;

    private static readonly Key[] Triggers =
    [
        Controls.Gun, Controls.Bomb, Controls.SelectedWeapon, Controls.ChargeWeapon, Controls.NextWeapon, Controls.Flares,
        Controls.Rocket, Controls.Napalm, Controls.CannonAndGuided,
    ];

    private Level? _level;
    private BotPilot? _bot;
    private Temper _temper;
    private int _boredAt;

    private enum Temper
    {
        Wild,
        Careful,

        /// <summary>Careful, never out of hit points or fuel, and with bombs falling on the enemies nearby as if by themselves.</summary>
        Lucky,

        /// <summary>Wild, and losing its fuel and whatever it must protect: how a flight ends that has gone on for too long.</summary>
        Doomed,
    }

    private Autopilot Autopilot => field ??= new Autopilot(game, new KeyHands(game));

    private bool IsCareful => _temper is Temper.Careful or Temper.Lucky;

    private bool MayBailOut => game.Hud.ActiveButtonsController is var panel
        && (panel.EjectButton.Node.ActiveInScene || panel.OpenChuteButton.Node.ActiveInScene);

    private void SetTemper()
    {
        if (GameCore.Level != _level)
        {
            (_level, _bot) = (GameCore.Level, new BotPilot(game, dice.Next()));
            ChangePlans();
            _temper = dice.OneOf([Temper.Wild, Temper.Wild, Temper.Careful, Temper.Lucky, Temper.Lucky]);
            // The deadline is counted in game steps: 5 to 99 seconds from now, or up to 199 for a
            // lucky flight. Once past it, the flight stays doomed until the level changes.
            _boredAt = game.Host.StepCount + (dice.Next(5, _temper == Temper.Lucky ? 200 : 100) * Second);
            Note($"{GameCore.GameMode} {GameCore.Campaign} {_level.Index} on {GameCore.Difficulty}, {game.Core.AirCraft.Type}, {_temper}");
        }
        else if (game.Host.StepCount > _boredAt)
        {
            _temper = Temper.Doomed;
        }
    }

    private void FlyToWin()
    {
        Note("fly to win");
        Fly(dice.Next(Second, 4 * Second), _bot!.Act);
    }

    /// <summary>Flies one way, clear of the ground, with some triggers pulled.</summary>
    private void Rampage()
    {
        // Three times in four this is the level's own direction: if it goes left, a true draw
        // gives -1; if not, a true draw gives 1.
        int side = dice.Chance(0.75f) == GameCore.Level.GoingLeft ? -1 : 1;
        int height = dice.Next(200, 900);
        var triggers = dice.GetItems(Triggers, dice.Next(1, 5));
        Note($"fly {(side > 0 ? "east" : "west")} at {height} with {string.Join(", ", triggers)}");
        Fly(dice.Next(Second, 3 * Second), () =>
        {
            Autopilot.SteerAlong(side, height);
            // Drawn afresh at each step, so that a trigger is let go now and then and pressed
            // again, not just held down.
            Array.ForEach(triggers, trigger => game.Hold(trigger, dice.Chance(0.8f)));
        });
    }

    private void MakePitStop()
    {
        // Without a repair place in the scene, the left end of the runway serves instead. The spot
        // is chosen once, and the steering below then goes by whether the aircraft is in the air,
        // on the ground or already parked there.
        var place = dice.Chance(0.5f) ? game.Core.GetAirField().RefuellingArea : game.Host.Scene.Root.Find<RepairController>()?.Node;
        float x = place?.Position.X ?? Autopilot.Runway.Left;
        Note($"park at {x}");
        Fly(dice.Next(5 * Second, 50 * Second), () =>
        {
            if (Autopilot.IsParkedAt(x))
            {
                Autopilot.Hands.LetGo();
            }
            else if (game.Player.OnGround)
            {
                Autopilot.SteerToPark(x);
            }
            else
            {
                Autopilot.SteerToLand(x);
            }
        });
    }

    private void BailOut()
    {
        Note("bail out");
        HoldKeys([Controls.Eject], 1);
        Wait(dice.Next(Second));
    }

    /// <summary>
    /// Steers before each step, so that the input is in place when the game reads it, and does so
    /// at least once. It stops early when the aircraft is no longer moving under control, and
    /// releases all input so that no key is carried into the next move.
    /// </summary>
    private void Fly(int steps, Action steer)
    {
        do
        {
            steer();
            Wait(1);
        }
        while (--steps > 0 && IsFlying && game.Player.PlayerState == PlayerState.Moving);

        game.Host.Input.ReleaseAll();
    }

    private void MeddleWithFate()
    {
        // Acts only when the step count is a multiple of a quarter of a second, however the moves
        // happen to divide the time.
        if (game.Host.StepCount % (Second / 4) != 0 || !IsFlying || game.Player is not { PlayerState: PlayerState.Moving } player)
        {
            return;
        }

        if (_temper == Temper.Doomed)
        {
            // Fuel stops at zero: 12 left becomes 7, then 2, then 0.
            player.Fuel = MathF.Max(0, player.Fuel - 5);
            BombOneOf(game.Objects.CollisionObjects.Where(unit => unit.MustNotBeDestroyed || unit == game.Objects.RadarTowerTarget), 0.1f);
        }
        else if (_temper == Temper.Lucky)
        {
            (player.hp, player.Fuel) = (MathF.Max(player.hp, game.Core.GetMaxPlayerHp()), Airplane.FullTank);
            BombOneOf(game.Objects.Enemies.Where(enemy => MathF.Abs(enemy.Position.X - player.Position.X) < LuckyReach), 0.4f);
        }
    }

    private void BombOneOf(IEnumerable<AceObject> units, float shareOfHealth)
    {
        // Bombs one unit at most. Each active unit in turn has an even chance, so the first is hit
        // half the time, the second a quarter and the third an eighth, and sometimes none is. The
        // search has ended before the bomb falls, so the units are not being listed while one may
        // be destroyed.
        if (units.FirstOrDefault(unit => unit.Node.ActiveInScene && dice.Chance(0.5f)) is { } victim)
        {
            ProvingGround.Bomb(victim, shareOfHealth);
        }
    }
}
