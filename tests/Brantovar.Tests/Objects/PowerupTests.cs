/*
 * Checks which power-ups drop, how the magnet draws them in and when they leave the world. The
 * drop tests replace the shared GameCore.Rand with LoadedDice, which turns chance into a number
 * given by the test case, and then compare Drops with the exact list. The others place a star
 * directly and let the game run.
 */
namespace Brantovar.Tests.Objects;

public sealed class PowerupTests : WorldTest
{
    // With a weapon chance of 0.4 the odds are 0.65 on the first levels and 0.5 from level 40 on.
    [Theory]
    [InlineData(39, 0.6, false, new[] { PowerupType.Star, PowerupType.Star, PowerupType.MachineGunAmmo })]
    [InlineData(40, 0.55, true, new[] { PowerupType.MiniRockets })]
    [InlineData(40, 0.55, false, new PowerupType[0])]
    [InlineData(40, 0.69, false, new[] { PowerupType.ClusterBombs })]
    [InlineData(40, 0.71, true, new PowerupType[0])]
    public void ADropDependsOnTheLevelAndThePilotsUnlocks(int levelIndex, double draw, bool hasMiniRockets, PowerupType[] dropped)
    {
        (Game.Profile.PilotState.HasMiniRockets, Game.Profile.PilotState.HasClusterBombs) = (hasMiniRockets, true);
        // One draw decides the whole drop. At level 40 a 0.55 misses the odds of 0.5 and gives
        // mini rockets only if the pilot has them; 0.69 gives cluster bombs and 0.71 nothing.
        GameCore.Rand = new LoadedDice(draw);

        Objects.PowerupController.SpawnPowerUps(GameCore.Level with { Index = levelIndex }, Spot, maxStars: 2, weaponChance: 0.4f);

        Assert.Equal(dropped, Drops);
    }

    /// <summary>
    /// The same 0.8 gives a bomb to the F14 but Hydra to the AH64.
    /// </summary>
    [Theory]
    [InlineData(AircraftType.F14, 0, PowerupType.Rocket)]
    [InlineData(AircraftType.Spit, 0.249, PowerupType.Rocket)]
    [InlineData(AircraftType.F14, 0.3, PowerupType.Flares)]
    [InlineData(AircraftType.F14, 0.8, PowerupType.ExtraBomb)]
    [InlineData(AircraftType.AH64, 0.8, PowerupType.Hydra)]
    [InlineData(AircraftType.F14, 0.84, PowerupType.Hp)]
    public void AWeaponDropSuitsTheAircraft(AircraftType aircraft, double draw, PowerupType dropped)
    {
        Game.StartLevel(1, aircraft: aircraft);
        // Loaded only after the level has started, so that the level is not built with a fixed
        // draw.
        GameCore.Rand = new LoadedDice(draw);

        Objects.PowerupController.SpawnPowerUp(Spot);

        Assert.Equal([dropped], Drops);
    }

    /// <summary>
    /// Without a magnet a star 60 units away stays where it is out of reach. The start at 0.5 units
    /// catches a pull so strong that it carries the star past the aircraft.
    /// </summary>
    [Theory]
    [InlineData(0, 60, false)]
    [InlineData(5, 60, true)]
    [InlineData(5, 0.5f, true)]
    public void TheMagnetDrawsAStarInWithoutThrowingItPast(int magnetLevel, float distance, bool collected)
    {
        int stars = Game.Profile.NumStars;
        GameCore.AircraftState!.MagnetLevel = magnetLevel;
        Game.Player.SetStaticState();
        Game.Player.Position = Spot;
        Objects.PowerupController.AddPowerup(Spot + new Vector3(0, distance, 0), PowerupType.Star);

        Game.Run(1);

        Assert.Equal(collected ? stars + 1 : stars, Game.Profile.NumStars);
    }

    [Fact]
    public void AStarThatNobodyTakesRisesOutOfTheWorld()
    {
        Objects.PowerupController.AddPowerup(Spot, PowerupType.Star);

        // The star is still there after 12 seconds and must be gone by 14.
        Wait(12);
        Assert.Single(Drops);
        Wait(2);
        Assert.Empty(Drops);
    }

    /// <summary>
    /// Fixes NextDouble alone; whole-number draws still come from the generator of Random.
    /// </summary>
    private sealed class LoadedDice(double draw) : Random
    {
        public override double NextDouble() => draw;
    }
}
