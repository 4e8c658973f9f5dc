/*
 * Starts flights under chosen conditions and checks what the start makes of them: the ground, the
 * aircraft, the boosts, the controls and the camera. Each test sets the profile, seed or clock
 * first, since the start reads them, and then looks at the session's player, HUD and profile.
 */
namespace Brantovar.Tests.Core;

public sealed class LevelStartTests
{
    [Theory]
    [InlineData(GameMode.Levels, true)]
    [InlineData(GameMode.Endless, false)]
    public void OnlyANumberedLevelIsTheSameEveryTime(GameMode mode, bool same)
    {
        // Two seeds must give the same heights for level 9 in Levels mode and different ones in
        // Endless.
        int[] Ground(int seed) => GameSession.Flying(9, mode: mode, seed: seed).Objects.CollisionChecker.HeightCurve;

        Assert.Equal(same, Ground(1).SequenceEqual(Ground(2)));
    }

    /// <summary>
    /// A locked F35 falls back to the aircraft last set, the F14; an unlocked one is flown in place
    /// of the B2.
    /// </summary>
    [Theory]
    [InlineData(AircraftType.F35, false, AircraftType.F14, AircraftType.F14)]
    [InlineData(AircraftType.F35, true, AircraftType.B2, AircraftType.F35)]
    public void TheStoredAircraftIsFlownOnlyIfUnlocked(AircraftType stored, bool unlocked, AircraftType last, AircraftType flown)
    {
        var game = new GameSession();
        (game.Profile.SelectedAircraft, game.Profile.GetAircraft(stored).Unlocked) = ((int)stored, unlocked);
        // Without saveSelection: false this would overwrite the stored aircraft, and the two could
        // no longer differ.
        game.Core.SetAircraft(last, saveSelection: false);
        GameCore.Campaign = Campaign.ChallengeEasy;
        game.Gui.StartGame(2, GameMode.Levels);

        Assert.Equal(flown, game.Player.AirCraft.Type);
    }

    [Fact]
    public void BoostsAreUsedUpUnlessThisFlightCannotUseThem()
    {
        var game = GameSession.Flying(profile: profile =>
        {
            profile.BoostChute = profile.BoostFlares = profile.BoostBomb = profile.BoostAG = true;
            profile.BoostShield = profile.BoostBigShield = profile.BoostHellfire = true;
            profile.GetAircraft(AircraftType.F14).ShieldLevel = 3;
        });
        var (f14, profile) = (game.Core.AirCraft, game.Profile);

        // With an HpFactor of 1 this is 10 * (100 + 30) = 1300.
        Assert.Equal(10 * (int)((f14.HpFactor * 100) + 30), game.Player.hp);
        Assert.Equal((2, 3), (GameCore.GameEvents.Chutes, game.Hud.BombReloadController.Capacity));
        Assert.Equal(f14.StartFlares + 3, game.Hud.FlareReloadController.GetAmmo());
        Assert.Equal((SpecialWeapon.AG, 3), (game.Hud.SpecialWeapon, game.Hud.SpecialReloadController.GetAmmo()));
        Assert.False(profile.BoostChute || profile.BoostFlares || profile.BoostBomb || profile.BoostAG || profile.BoostBigShield);
        // These two stay in the profile: the big shield was used on this flight, and the special
        // slot already holds AG.
        Assert.True(profile.BoostShield && profile.BoostHellfire);
    }

    [Fact]
    public void AClockSetBackDoesNotFreezeTheControls()
    {
        var game = GameSession.Flying();
        // The zone moves local time back five hours while UTC runs on, so a delay measured in
        // local time would keep the stick dead.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), null, null));
        game.Steer(60);
        game.Run(1.5f);

        // Steered to 60 degrees, the nose must be within 15 of it after a second and a half.
        Assert.InRange(game.Player.HeadingAngle, 45, 75);
    }

    [Fact]
    public void TheCameraStaysInsideTheWorld()
    {
        var game = GameSession.Flying();
        var camera = Camera.Main;
        game.Run(4, () => game.HoldAloft(World.SizeX));
        // With the aircraft at the right edge, the camera's centre stops half a view short of it,
        // so that nothing beyond the world shows.
        Assert.Equal(World.SizeX - camera.HalfWidth, camera.Position.X, 0.01f);
        Assert.InRange(camera.Position.Y, 950, World.SizeY - 260);

        game.Run(1, () => game.HoldAloft(0));
        // At the left edge the centre stops at half a view from 0 in the same way.
        Assert.Equal(camera.HalfWidth, camera.Position.X);
    }
}
