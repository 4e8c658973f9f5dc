/*
 * Drives short flights in code and checks what the player is shown in the air: on-screen buttons,
 * direction arrows, flare reloads, ejection, enemy warnings and the click screen. Each test builds
 * a session through GameSession or Sortie, changes the aircraft, the level or the units, steps the
 * game and only then reads the display, which follows the world as the game runs. The level is
 * reached through the static GameCore, so a test changes it after its session has been built.
 */
namespace Brantovar.Tests.Hud;

public sealed class FlightDisplayTests
{
    [Theory]
    [InlineData(ControlMethod.LeftJoystick, AircraftType.F23)]
    [InlineData(ControlMethod.Joystick, AircraftType.F23)]
    [InlineData(ControlMethod.LeftJoystick, AircraftType.MI35)]
    [InlineData(ControlMethod.Joystick, AircraftType.AH64)]
    public void EveryControlIsOnTheScreenClearOfTheOthersAndShowsItsKey(ControlMethod method, AircraftType aircraft)
    {
        var game = GameSession.Flying(aircraft: aircraft, profile: profile => profile.ControlMethod = method);
        game.Run(1);
        var layout = game.Hud.ActiveButtonsController;
        // These three are switched on by hand, so that the overlap check below covers them as
        // well.
        Array.ForEach([layout.FlareButton, layout.EjectButton, layout.OpenChuteButton], button => button.SetActive(true));

        var shown = layout.GuiBoxes.Where(box => box.Node.ActiveInScene).Append(layout.Joystick.Node.Find<Widget>()!).ToList();
        Assert.All(shown, box =>
        {
            // Cutting a box to the screen leaves it unchanged only if it lies wholly inside.
            Assert.Equal(box.ScreenBounds, box.ScreenBounds.Intersect(Screen.Bounds));
            Assert.DoesNotContain(shown, other => other != box && other.ScreenBounds.Overlaps(box.ScreenBounds));
        });
        // Inactive buttons are included, so a control hidden for this aircraft must still have a
        // handler, a place in GuiBoxes and the right key label.
        Assert.All(layout.Node.FindAll<Button>(includeInactive: true), button =>
        {
            // A button without a shortcut is held to the gun key if it is the bullet button and to
            // the bomb key otherwise.
            var key = button.Shortcut ?? (button == layout.BulletButton ? Controls.Gun : Controls.Bomb);
            Assert.True(button.HasHandler);
            Assert.Contains(button.Node.Get<Widget>(), layout.GuiBoxes);
            Assert.Contains(Controls.NameOf(key).ToUpperInvariant(), button.Node.FindAll<Label>(true).Select(label => label.Text));
        });
    }

    [Theory]
    [InlineData(Sortie.IslandMission, -451, true)]
    [InlineData(Sortie.IslandMission, -449, false)]
    [InlineData(Sortie.PortMission, 451, true)]
    [InlineData(Sortie.PortMission, 449, false)]
    public void TheEnemyArrowPointsBackAtAnEnemyLeftMoreThan450Behind(int mission, float fromAircraft, bool shown)
    {
        var game = Sortie.Alone(mission: mission);
        GameCore.Level.Mode = LevelMode.EliminateEverything;
        float x = game.Player.Position.X;
        var enemy = game.Core.Spawn(new SpawnResult { ObjectType = ObjectType.Base, X = (int)x, MustBeDestroyed = true })!;
        // The spawn record takes a whole X, so the exact float distance is set afterwards.
        enemy.Position = enemy.Position with { X = x + fromAircraft };

        game.Step();

        // An enemy left behind lies on the side the aircraft came from. On a flight to the right,
        // an enemy at -451 lights the left arrow; on a flight to the left, one at +451 lights the
        // right arrow.
        var arrow = GameCore.Level.GoingLeft ? game.Hud.EnemyArrowRight : game.Hud.EnemyArrowLeft;
        // The aircraft's X is compared too: had it moved during the step, the distance of 451 or
        // 449 would no longer be the one tested.
        Assert.Equal((shown, x), (arrow.ActiveSelf, game.Player.Position.X));
    }

    [Theory]
    [InlineData(520, true, false)]
    [InlineData(480, false, false)]
    [InlineData(-480, false, false)]
    [InlineData(-520, false, true)]
    public void TheLandingArrowsPointAtAnAirfieldMoreThan500Away(float fromAirfield, bool left, bool right)
    {
        var game = Sortie.Cruising(3000, 600);
        (GameCore.Level.Mode, GameCore.Level.RequiresLanding) = (LevelMode.EliminateEverything, true);
        // This step lets the game find the objectives complete before the aircraft is moved; the
        // arrows are read only after the next one.
        game.Step();
        Assert.True(game.Core.MissionObjectivesComplete);

        // A positive offset puts the aircraft to the right of the airfield, so 520 expects the
        // left arrow. The margin of 20 around 500 leaves room for movement during the step.
        game.Player.Position = game.Player.Position with { X = GameCore.Level.Airfield.Position.X + fromAirfield };
        game.Step();

        Assert.Equal((left, right), (game.Hud.LandArrowLeft.ActiveSelf, game.Hud.LandArrowRight.ActiveSelf));
    }

    [Fact]
    public void TheFlareButtonIsOfferedWhileAMissileIsInTheAir()
    {
        var game = Sortie.Airborne();
        game.Press(Controls.Flares);
        // The key spends nothing until the button has been shown: two loads are still left here,
        // and one after the second press.
        Assert.Equal(2, game.Hud.FlareReloadController.GetAmmo());

        game.Hud.ShowFlareButton();
        game.Press(Controls.Flares);
        game.Run(0.7f);

        Assert.Equal(1, game.Hud.FlareReloadController.GetAmmo());
        // One load has released four flares by the end of the 0.7 seconds.
        Assert.Equal(4, game.Objects.OtherObjects.OfType<AceFlare>().Count());
    }

    [Fact]
    public void OneKeyEjectsFromADryAircraftAndThenOpensTheChute()
    {
        var game = Sortie.Airborne();
        game.Press(Controls.Eject);
        // With fuel in the tank the eject key does nothing. Once the tank is empty and a step has
        // passed, the same key first throws the pilot out and then opens the chute.
        Assert.Null(game.Player.Pilot);

        game.Player.Fuel = 0;
        game.Step();
        game.Press(Controls.Eject);
        Assert.True(game.Player.Pilot!.IsFalling);
        game.Press(Controls.Eject);

        Assert.False(game.Player.Pilot.IsFalling);
        Assert.Null(game.FindButton("OPEN CHUTE"));
    }

    [Fact]
    public void TheWarningOfAnEnemyOverheadGoesWhenThatIsPutBackInThePool()
    {
        var game = Sortie.Airborne();
        var pooled = Template.Of("Bandit", root => root.Add(new AceObject { ShowWarningOnScreen = true }), tag: "bandit");
        var enemy = game.Objects.IInstantiate(pooled, game.Player.Position + new Vector3(200, 600, 0), Quaternion.Identity);
        game.Objects.Register(enemy);
        game.Step();
        // Single also proves that the enemy has exactly one sign. The reference is taken before
        // the removal, so that the sign can still be asked about afterwards.
        var warning = game.Host.Scene.Root.FindAll<EnemyWarning>().Single(sign => sign.TrackObject == enemy);
        Assert.True(warning.Graphics.ActiveSelf);

        game.Objects.RemoveAceObject(enemy, destroy: true);
        game.Step();

        Assert.True(warning.IsDestroyed);
    }

    [Fact]
    public void AClickScreenIgnoresPressesForThreeSecondsAndThenContinuesOnce()
    {
        var game = new GameSession();
        var screen = new Node().Add(new ClickScreenController());
        int continued = 0;
        screen.Show(() => continued++);
        // The pointer stays down for the whole test, so the press is already there when the three
        // seconds end. It counts once, at some time between 2.9 and 3.4 seconds, although it is
        // still held after that.
        game.HoldPointer(Vector2.Zero);

        game.Run(2.9f);
        Assert.Equal(0, continued);
        game.Run(0.5f);

        Assert.Equal((1, false), (continued, screen.Node.ActiveSelf));
    }
}
