/*
 * Checks what shells, flak and bombs do on impact: harm to the player's aircraft, crippling, and
 * the effects and sounds of a blast. Each test sets the player's state or the bomb's kind, calls
 * the matching method on Objects directly instead of waiting for a collision, and reads the hull,
 * the HUD, the active effects or the mixer.
 */
using Brantovar.Content.Enemies;
using Brantovar.Content.Weapons;

namespace Brantovar.Tests.Objects;

public sealed class HitTests : WorldTest
{
    // A shot of this power always cripples when it may.
    private const int Crippling = 150;

    [Theory]
    [InlineData(Difficulty.Normal, false, GameState.Playing, true, true)]
    [InlineData(Difficulty.Easy, false, GameState.Playing, true, false)]
    [InlineData(Difficulty.Normal, true, GameState.Playing, false, false)]
    [InlineData(Difficulty.Normal, false, GameState.Restart, false, false)]
    public void AHeavyShotCripplesOnlyAnUnshieldedAircraftInAFightOffEasy(
        Difficulty difficulty, bool shielded, GameState state, bool harms, bool cripples)
    {
        var shot = Put(ShotTemplates.Shell, up: 300);
        // The hull and shield set below hold ten times this power, so neither runs out and the
        // outcome depends on the rules alone.
        shot.Power = Crippling;
        (GameCore.Difficulty, GameCore.State, Game.Player.ShieldActive) = (difficulty, state, shielded);
        (Game.Player.hp, Game.Player.ShieldHp) = (10 * Crippling, 10 * Crippling);

        Objects.PlayerHit(shot);

        Assert.Equal(harms, Game.Player.hp < 10 * Crippling);
        Assert.Equal(cripples, Game.Hud.CritController.Crits.Count > 0);
        // The shot is used up in every case, even when it harms nothing.
        Assert.False(shot.IsRegistered);
    }

    /// <summary>
    /// At 59 units the aircraft still loses 1 hp; at 60 the blast no longer reaches it.
    /// </summary>
    [Theory]
    [InlineData(59, 1)]
    [InlineData(60, 0)]
    public void FlakHarmsOnlyWithinSixtyUnits(float distance, float loss)
    {
        Game.Player.hp = 100;

        Objects.CreateAAExplosion(Game.Player.Position + new Vector3(0, distance, 0));

        Assert.Equal(100 - loss, Game.Player.hp, 0.01f);
    }

    /// <summary>
    /// Water wins over dirt: the guided bomb shows no dirt though it is asked for. The plain bomb
    /// on water without dirt is the one that stays silent.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "Water explosion,Fire explosion", true)]
    [InlineData(false, true, false, "Normal explosion", false)]
    [InlineData(false, false, true, "Dirt explosion,Normal explosion", true)]
    public void ABombShowsAndSoundsItsBlastByWhatItIsAndWhereItFell(bool guided, bool isWater, bool dirt, string shown, bool heard)
    {
        var bomb = guided ? Put(BombTemplates.Guided) : Put(BombTemplates.Plain);
        var sound = guided ? Objects.GuidedBombExplosionSound : Objects.BombDestroyed;

        Objects.ExplodeBomb(Spot, 20, bomb, isWater, dirt);

        // Effects that are over may remain as inactive children, so only active ones count. Both
        // sides are sorted, as their order does not matter.
        var playing = Objects.ExplosionController.Node.Children.Where(effect => effect.ActiveSelf).Select(effect => effect.Name);
        Assert.Equal(shown.Split(",").Order(), playing.Order());
        Assert.Equal(heard, Game.Host.Mixer.Voices.Any(voice => voice.Clip == sound.Clip));
    }
}
