/*
 * Shows spray over water and snow dust over land when the aircraft flies low, and raises neither
 * over the airfield. Move calls RaiseDust on each airborne step; the effect is moved along and
 * played again each time, and the two flags tell a fresh start from a continued one.
 */
namespace Brantovar.Gameplay.Flight;

public sealed partial class Player
{
    private const float SprayHeight = 50;
    private const float DustRestartSeconds = 3;
    private const float DustWarmUp = 0.005f;

    private float _snowDustTimer;
    private bool _playingSnowDust;
    private bool _playingWaterDust;

    private static void PlayAt(ParticleEffect effect, float x, float surface, bool restart)
    {
        effect.Position = new Vector3(x, surface - 6, -30);
        if (restart)
        {
            effect.Simulate(DustWarmUp);
        }

        effect.Play();
    }

    private void RaiseDust()
    {
        if (CollisionChecker.OverWaterXWise((int)Position.X))
        {
            RaiseSpray();
        }
        else if (OnAirField())
        {
            _playingSnowDust = _playingWaterDust = false;
        }
        else
        {
            RaiseSnow();
        }

        // Counts the time without snow dust, so that a gap of up to three seconds does not bring
        // the warm-up again.
        if (!_playingSnowDust)
        {
            _snowDustTimer += Time.Delta;
        }
    }

    private void RaiseSpray()
    {
        bool low = Position.Y < CollisionChecker.WaterLevel + SprayHeight;
        if (low)
        {
            PlayAt(GameCore.WaterDust, Position.X, CollisionChecker.WaterLevel, restart: !_playingWaterDust);
        }

        _playingWaterDust = low;
    }

    private void RaiseSnow()
    {
        float ground = CollisionChecker.GetHeight((int)Position.X);
        // An aeroplane 40 above the ground gets 100 - 40 = 60, and so a rate of 80; a helicopter
        // raises dust from below 150.
        float closeness = ground + (AirCraft.IsHelicopter ? 150 : 100) - Position.Y;
        if (closeness > 0)
        {
            var dust = AirCraft.IsHelicopter ? GameCore.SnowDust : Direction.X > 0 ? GameCore.SnowDustLeft : GameCore.SnowDustRight;
            float behind = AirCraft.IsHelicopter ? 0 : 60 * Direction.X;
            dust.Rate = closeness + 20;
            PlayAt(dust, Position.X - behind, ground, restart: !_playingSnowDust && _snowDustTimer > DustRestartSeconds);
            _snowDustTimer = 0;
        }

        _playingSnowDust = closeness > 0;
    }
}
