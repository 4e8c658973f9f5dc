/*
 * Decides what follows the loss of an aircraft: play passes to the pilot, an extra life is
 * offered, or the flight ends. Hits on ground and water show their explosions and then go through
 * PlaneDestroyed, which marks the aircraft in _crashed so that later reports about it are ignored.
 * CheckPilot watches a pilot who got out, and after a landing TickRestartAuto leads to
 * RestartExtraLife. That method puts a new Player in place, which no longer matches _crashed, so
 * crashes count again without a reset.
 */
namespace Brantovar.Gameplay.Core;

public sealed partial class GameCore
{
    public const string ExtraLifeReward = "replay";

    private const int CrashCraterSize = 25;
    private const float FreshAircraftDelay = 1;

    // Ground, water and an iceberg can all report the same crash within one step.
    private Player? _crashed;
    /// <summary>
    /// Time since the pilot landed; CheckPilot sets it to zero as it enters RestartAutomatically.
    /// </summary>
    private float _restartTimer;

    /// <summary>
    /// Null both without a player and when the current one has already crashed.
    /// </summary>
    private Player? UncrashedPlayer => Player == _crashed ? null : Player;

    public void PlayerHitGround()
    {
        if (UncrashedPlayer is not { } player)
        {
            return;
        }

        Explode(player.Position);
        if (_collisionChecker.IsCraterGround(player.Position))
        {
            ObjectManager.DigCrater(player.GetGroundCollisionPoint(), CrashCraterSize);
        }

        // Comes last, because it marks the aircraft as crashed and may remove it or end the
        // flight.
        PlaneDestroyed();
    }

    public void PlayerHitWater()
    {
        if (UncrashedPlayer is not { } player)
        {
            return;
        }

        Explode(player.Position);
        ObjectManager.ShowUprightExplosion(ExplosionType.Water, player.Position);
        PlaneHitWater.PlayEffect();
        PlaneDestroyed();
    }

    public void PlaneDestroyed()
    {
        if (_flightIsOver || UncrashedPlayer is not { } player)
        {
            return;
        }

        _crashed = player;
        if (player.Pilot is { } pilot)
        {
            RemoveWreck(player);
            // Hands the pilot to the ObjectManager and the collision checker in the aircraft's
            // place. GameCore's own Player stays the wreck, since CheckPilot and the camera reach
            // the pilot through it.
            ObjectManager.Player = _collisionChecker.Player = pilot;
            WriteOffPassengers(player);
        }
        else if (GuiHandler.ExtraLife.ShouldShowExtraLife())
        {
            RemoveWreck(player);
            OfferExtraLife();
        }
        else
        {
            // The wreck is not removed here, because GameOver does that in RetireAircraft after
            // damaging what lies around it.
            GameOver(playerAlive: false, missionFailed: true);
        }
    }

    public void RadarTowerDestroyed()
    {
        if (!_flightIsOver)
        {
            GameOver(playerAlive: true, missionFailed: true);
        }
    }

    /// <summary>A fresh aircraft at the level's start. The score and the battle stay as they are.</summary>
    public void RestartExtraLife()
    {
        if (_flightIsOver || Player is not { } lost)
        {
            return;
        }

        GuiHandler.GoAgain.SetActive(false);
        GuiHandler.ExtraLife.SetActive(false);
        // SetupPlayer replaces Player, so the pilot, the passengers and the node of the lost
        // aircraft are dealt with before it.
        if (lost.Pilot is { } pilot)
        {
            ObjectManager.RemoveAceObject(pilot, destroy: true);
        }

        // Does nothing after a bail-out, where PlaneDestroyed has already emptied the list. After
        // an offered extra life this is where the passengers are taken off the count.
        WriteOffPassengers(lost);
        lost.Node.Destroy();
        GuiHandler.ResetJoystick();
        Buttons.SpeedControl.Reset();

        var player = SetupPlayer();
        player.NewLevel();
        SetPlayerStartPosition(player);
        player.PlayerState = PlayerState.Moving;
        State = GameState.Playing;
    }

    public void ShowRewardedAd(string rewardId, string location)
    {
        // With no video ready the request ends as if one had been closed, which brings the offer
        // back.
        if (!Services.Ads.IsLoaded)
        {
            OnVideoOver(rewardId);
            return;
        }

        Services.Ads.Show(adEvent => OnVideoEvent(adEvent, rewardId));
        Services.Analytics.RewardAd(location);
    }

    private static void RemoveWreck(Player player)
    {
        player.PlayerState = PlayerState.Dead;
        player.SetActive(false);
    }

    private void OnVideoEvent(AdEvent adEvent, string rewardId)
    {
        // Failed passes both tests: it is reported as unrewarded and also ends the video. Rewarded
        // passes only this one, and Closed only the next.
        if (adEvent is AdEvent.Rewarded or AdEvent.Failed)
        {
            GuiHandler.OnVideoPlayed(adEvent == AdEvent.Rewarded, rewardId);
        }

        if (adEvent is AdEvent.Closed or AdEvent.Failed)
        {
            OnVideoOver(rewardId);
        }
    }

    /// <summary>A video that brought no fresh aircraft leaves the choice open, or the flight could neither go on nor end.</summary>
    private void OnVideoOver(string rewardId)
    {
        if (rewardId == ExtraLifeReward && !_flightIsOver && UncrashedPlayer is null)
        {
            OfferExtraLife();
        }
    }

    private void OfferExtraLife()
    {
        PlaneEngineSoundController.StopEngine();
        GuiHandler.ExtraLife.Show();
    }

    private void Explode(Vector3 position)
    {
        ObjectManager.ShowExplosion(ExplosionType.Big, position);
        ObjectManager.ShowUprightExplosion(ExplosionType.Tank, position);
    }

    private void WriteOffPassengers(Player lost)
    {
        if (lost.LoadedCivs.Count > 0)
        {
            // Takes one off the living for each passenger, so three aboard lower the count by
            // three. Clearing the list afterwards keeps them from being counted twice.
            lost.LoadedCivs.ForEach(_ => Hud.CivilianController.DecreaseAlive());
            lost.LoadedCivs.Clear();
            Hud.CivilianController.LoadedCivController.SetLoadedCount(0);
        }
    }

    private void CheckPilot(Player player)
    {
        // A landed pilot changes the state below, so this check also keeps the timer from being
        // set back to zero again and again.
        if (State != GameState.Playing || player.Pilot is not { } pilot)
        {
            return;
        }

        if (pilot.pilotState == Pilot.PilotState.Dead)
        {
            GameOver(playerAlive: false, missionFailed: true);
        }
        else if (pilot.pilotState == Pilot.PilotState.Landed)
        {
            State = GameState.RestartAutomatically;
            _restartTimer = 0;
            GuiHandler.SetGoAgain();
        }
    }

    private void TickRestartAuto()
    {
        _restartTimer += Time.Delta;
        if (_restartTimer > FreshAircraftDelay)
        {
            RestartExtraLife();
        }
    }
}
