/*
 * Plays out two losses of radar equipment in simulated time. The first test runs a base defence in
 * which a helicopter finishes off a weakened tower and the game goes from playing to restart. The
 * second sets one soldier beside one dish on a proving ground.
 */
namespace Brantovar.Tests.Enemies;

public sealed class RadarTests
{
    [Fact]
    public void TheTowerFallsToAHelicopterAndTheFlightIsLostWhenTheDustHasSettled()
    {
        var game = Sortie.BaseDefence();
        var tower = (RadarTower)game.Objects.RadarTowerTarget!;
        game.Core.Spawn(new SpawnResult { ObjectType = ObjectType.SmallHeli, X = (int)tower.Position.X + 350 });
        tower.hp = 100;

        game.RunUntil(() => tower.State == ObjectState.Dead, seconds: 30, KeepClear);
        // The delay is half of the claim: 12.5 seconds after the death the game must still be
        // playing, and the second after that must bring the restart.
        game.Run(12.5f, KeepClear);
        Assert.Equal(GameState.Playing, GameCore.State);
        Assert.True(tower.DestroyedSpriteRenderer.IsActiveAndEnabled && tower.Tower.Color.A == 0);

        game.RunUntil(() => GameCore.State == GameState.Restart, seconds: 1, KeepClear);

        void KeepClear() => game.Player.Position = tower.Position + new Vector3(-500, 700, 0);
    }

    [Fact]
    public void ASoldierWhoReachesADishBlowsItUpAndFailsTheMission()
    {
        var ground = ProvingGround.OnLand();
        ground.Station = new Vector3(1500, 500, 0);
        var dish = ground.Spawn(ObjectType.RadarDish, 2400);
        dish.MustNotBeDestroyed = true;
        ground.Spawn(ObjectType.Soldier, 2440);

        Assert.True(ground.TryRunUntil(() => dish.IsDestroyed, seconds: 10));
        Assert.True(ground.Objects.MissionFailed);
    }
}
