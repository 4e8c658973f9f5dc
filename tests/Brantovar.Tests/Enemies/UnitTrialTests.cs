/*
 * Puts each row of a table of trials through one long test: the unit wakes, moves, hits the
 * player, is shot down, pays its points and leaves. Forms expands the rows into pairs of name and
 * boss flag, and the test finds its row again by name, so names must be unique. The defaults of
 * Trial describe an armed land unit that moves even while the player is far away, and a row states
 * where its unit differs. The stages share one ground and build on each other, so their order
 * matters.
 */
using Brantovar.Content.Enemies.Land;

namespace Brantovar.Tests.Enemies;

/// <summary>Takes every unit, and every boss form, through its whole life in the real scene.</summary>
public sealed class UnitTrialTests
{
    private const int TrialX = 6000;

    /// <summary>
    /// Points is the exact rise in score that the death must bring, and it is the same for the boss
    /// form.
    /// </summary>
    private static readonly Trial[] Trials =
    [
        new(ObjectType.Tank, Points: 100) { HasBossForm = true },
        new(ObjectType.BigTank, Points: 300) { HasBossForm = true },
        new(ObjectType.Truck, Points: 100) { Waits = true },
        new(ObjectType.Buggy, Points: 100) { Waits = true, HasBossForm = true },
        new(ObjectType.Soldier, Points: 50) { HasBossForm = true },
        new(ObjectType.BossSoldier, Points: 50) { HasBossForm = true },
        new(ObjectType.MachineGunner, Points: 100) { Moves = false },
        new(ObjectType.Sniper, Points: 50) { Moves = false },
        new(ObjectType.RpgSoldier, Points: 50) { Moves = false },
        new(ObjectType.Base, Points: 200) { Moves = false, IsArmed = false },
        new(ObjectType.TargetTank, Points: 50) { Moves = false, IsArmed = false, LeavesLastingWreck = true },
        new(ObjectType.Civilian, Points: 0) { IsArmed = false },
        new(LandTemplates.Sam, Points: 200) { Moves = false },
        new(LandTemplates.AAGun, Points: 100) { Moves = false },
        new(LandTemplates.Jeep, Points: 0) { IsArmed = false },
        Ship(ObjectType.PatrolBoat, points: 250),
        Ship(ObjectType.Submarine, points: 250) with { Approach = new(0, 300) },
        Ship(ObjectType.TroopTransport, points: 250) with { IsArmed = false, WeakSpot = new(36, 0) },
        Ship(ObjectType.Frigate, points: 350),
        Ship(ObjectType.BattleShip, points: 1000) with { WeakSpot = new(-270, 0) },
        Ship(ObjectType.ACC, points: 500) with { Ground = OutsideTheStory, WeakSpot = new(150, 90) },
        new(ObjectType.EnemyFighter, Points: 500) { Ground = () => ProvingGround.AtSea(), HasBossForm = true, Approach = new(-400, 0) },
        new(ObjectType.SmallHeli, Points: 250) { Waits = true, HasBossForm = true },
        new(ObjectType.Blimp, Points: 150) { Moves = false, IsArmed = false },
    ];

    public static TheoryData<string, bool> Forms
    {
        get
        {
            TheoryData<string, bool> forms = [];
            foreach (var trial in Trials)
            {
                forms.Add(trial.Name, false);
                if (trial.HasBossForm)
                {
                    forms.Add(trial.Name, true);
                }
            }

            return forms;
        }
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void WakesMovesFightsDiesPaysAndLeaves(string name, bool boss)
    {
        var trial = Trials.Single(row => row.Name == name);
        var ground = trial.Ground();
        ground.Station = new Vector3(TrialX - 2000, 450, 0);
        // The boss flag reaches only Spawn, so a row built on a template should not claim a boss
        // form.
        var unit = trial.Template is { } template ? ground.Place(template, TrialX) : ground.Spawn(trial.Type, TrialX, boss);
        Assert.Equal(boss, unit.BossStar?.ActiveInScene ?? false);

        ground.Run(1);
        // With the player 2000 away, a unit must still be at its start if it waits or cannot move.
        // A tank does neither, so it must have left already; a truck waits, so it must not have.
        Assert.Equal(trial.Waits || !trial.Moves, unit.Position.X == TrialX);

        // The player now comes close, which must set a waiting unit in motion too.
        ground.Station = unit.Position + new Vector3(trial.Approach, 0);
        ground.Run(1);
        Assert.Equal(trial.Moves, unit.Position.X != TrialX);

        if (trial.IsArmed)
        {
            TakeItsFire(ground, unit, trial.Approach);
        }

        // Read just before the shooting, so that only what the kill brings is compared.
        int score = ground.Session.Core.Score;
        ShootDown(ground, unit, trial.WeakSpot);
        Assert.Equal(trial.Points, ground.Session.Core.Score - score);

        // For a lasting wreck the run must time out undestroyed, and the unit must still be among
        // the collision objects. For the others both must be the other way round.
        Assert.Equal(!trial.LeavesLastingWreck, ground.TryRunUntil(() => unit.IsDestroyed, seconds: 45));
        Assert.Equal(trial.LeavesLastingWreck, ground.Objects.CollisionObjects.Contains(unit));
    }

    // From above and to the right, which is the only side that a frigate's gun covers.
    private static Trial Ship(ObjectType type, int points) =>
        new(type, points) { Ground = () => ProvingGround.AtSea(), Approach = new(220, 300), Waits = true, HasBossForm = true };

    // The story's carrier cannot be sunk.
    private static ProvingGround OutsideTheStory()
    {
        var ground = ProvingGround.AtSea();
        // Set after the sea is made, so that nothing done there can overwrite it, and before the
        // test spawns the carrier.
        GameCore.Campaign = Campaign.ChallengeHard;
        return ground;
    }

    // Gunners aim with an error or a lead, so the aircraft flies into the first shot that comes its way.
    private static void TakeItsFire(ProvingGround ground, AceObject unit, Vector2 approach)
    {
        // Measures how far the shot has come from the unit in the player's direction. An approach
        // of (-320, 240) has the direction (-0.8, 0.6), so a shot at (-120, 90) from the unit
        // scores 96 + 54 = 150 and counts, while one at (-60, 45) scores 75 and does not. The
        // height limit rules out shots close to the ground or water.
        AceObject? ComingOurWay() => ground.IncomingFire.FirstOrDefault(shot =>
            Vector2.Dot((shot.Position - unit.Position).XY(), approach.Normalized()) > 120
            && shot.Position.Y > ground.Objects.CollisionChecker.GetHeightIncludingWater((int)shot.Position.X, 2) + 30);

        void KeepStation() => ground.Station = unit.Position + new Vector3(approach, 0);

        float hp = ground.Player.hp;
        Assert.True(ground.TryRunUntil(() => ComingOurWay() is not null, seconds: 40, KeepStation), "It fired nothing at the player.");
        // The run returns only whether it succeeded, so the shot is looked up again. No time has
        // passed since the condition held, so it is still there.
        var shot = ComingOurWay()!;
        bool harmed = ground.TryRunUntil(() => ground.Player.hp < hp, seconds: 2, () => ground.Station = shot.Position);
        Assert.True(harmed, "Its fire did no harm.");
        KeepStation();
    }

    private static void ShootDown(ProvingGround ground, AceObject unit, Vector2 weakSpot)
    {
        // Dying already counts as shot down. The aim is worked out anew from the unit's position,
        // since the unit may move under fire.
        bool died = ground.TryRunUntil(() => unit.State is ObjectState.Dead or ObjectState.Dying, seconds: 30, () =>
        {
            ground.Station = unit.Position + new Vector3(0, 400, 0);
            ground.Strafe(unit.Position + new Vector3(weakSpot, 0));
        });
        Assert.True(died, $"It survived with {unit.hp} hit points.");
    }

    private sealed record Trial(ObjectType Type, int Points)
    {
        /// <summary>A unit that only a terrain places.</summary>
        public Trial(ITemplate<AceObject> template, int Points)
            : this(ObjectType.None, Points) => Template = template;

        public ITemplate<AceObject>? Template { get; }

        /// <summary>
        /// Rows built on a template all have the type None, so the template's name has to tell them
        /// apart.
        /// </summary>
        public string Name => Template?.Name ?? Type.ToString();

        public Func<ProvingGround> Ground { get; init; } = () => ProvingGround.OnLand();

        /// <summary>Where the player stays, seen from the unit, to be shot at.</summary>
        public Vector2 Approach { get; init; } = new(-320, 240);

        /// <summary>Where it can be strafed without hitting its deck or what it carries.</summary>
        public Vector2 WeakSpot { get; init; }

        /// <summary>Whether it stays where it is while the player is far away.</summary>
        public bool Waits { get; init; }

        public bool Moves { get; init; } = true;
        public bool IsArmed { get; init; } = true;
        public bool HasBossForm { get; init; }
        public bool LeavesLastingWreck { get; init; }
    }
}
