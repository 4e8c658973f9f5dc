using System.Globalization;

namespace Brantovar.Gameplay.Hud;

// The flight's score becomes the pilot's experience, in steps that can be watched.
public sealed partial class GameEndController
{
    private const float SecondsPerStep = 0.1f;
    private const float BurstHeight = 160;

    private bool _transferringScore;
    private int _transferSpeed;
    private int _shownScore;
    private float _scoreTimer;

    public required RankHandler RankHandler { get; init; }

    public required PlayerUpgrader PlayerUpgrader { get; init; }

    public required XpBar XpBar { get; init; }

    /// <summary>Takes the bar's place at the top level.</summary>
    public required Node AllMaxed { get; init; }

    /// <summary>The level-up burst. It must remove itself.</summary>
    public required ITemplate<ParticleEffect> BuyExplosion { get; init; }

    public required AudioClip LevelUpSound { get; init; }

    /// <summary>Started again whenever it has stopped while the bar fills.</summary>
    public required AudioSource TickSound { get; init; }

    private static PilotState Pilot => Profile.PilotState;

    private static bool IsAtTopLevel => Pilot.Level >= PilotState.TopLevel;

    private static int XpForNextLevel => PlayerLevel.XpNeeded(Pilot.Level + 1);

    private static float XpFraction => (float)Pilot.Xp / XpForNextLevel;

    /// <summary>Moves what is left of the score at once, and saves.</summary>
    public void FinishTransfer()
    {
        while (GameCore.Score > 0)
        {
            MoveScore();
            LevelUp();
        }

        EndTransfer();
        GameCore.SaveLocal();
    }

    public void PlayerUpgradeComplete()
    {
        SetLevelComplete(_levelComplete);
        UpgradeButton.SetActive(true);
    }

    private void BeginTransfer()
    {
        _transferSpeed = GameCore.Score switch
        {
            <= 5_000 => 100,
            <= 10_000 => 200,
            <= 20_000 => 500,
            <= 50_000 => 1_000,
            _ => 3_000,
        };
        _transferringScore = !IsAtTopLevel;
        ShowBarOrSign();
        if (IsAtTopLevel)
        {
            MoveScore();
        }

        RankHandler.ShowRank(Pilot.Level);
        XpBar.SetXp(MathF.Min(1, XpFraction));
        XpBar.SetTargetXp(XpFraction);
    }

    private void StartCountingFrom(int score) => ShowScore(IsAtTopLevel ? score : 0);

    private void TickTransfer()
    {
        if (!_transferringScore)
        {
            return;
        }

        _scoreTimer += Time.Delta;
        if (_scoreTimer > SecondsPerStep)
        {
            _scoreTimer -= SecondsPerStep;
            TransferStep();
        }
    }

    private void TransferStep()
    {
        MoveScore();

        // A level is gained only once the bar has been seen to fill.
        if (XpBar.Xp >= 1 && LevelUp())
        {
            XpBar.SetXp(0);
            RankHandler.ShowRank(Pilot.Level);
            MenuEffects.Celebrate(BuyExplosion, LevelUpSound, Node, XpBar.Position + (Vector3.UnitY * BurstHeight));
        }

        XpBar.SetTargetXp(XpFraction);
        if (XpBar.Xp >= XpFraction)
        {
            EndTransfer();
            ShowPlayerUpgrade();
        }
        else if (!TickSound.IsPlaying)
        {
            TickSound.RestartEffect();
        }
    }

    /// <summary>One step's worth of points, or all of them when there is no level left to gain.</summary>
    private void MoveScore()
    {
        int points = IsAtTopLevel ? GameCore.Score : Math.Min(GameCore.Score, _transferSpeed);
        GameCore.SetScore(GameCore.Score - points);
        Pilot.Xp = int.CreateSaturating((long)Pilot.Xp + points);
        ShowScore(_shownScore + points);
    }

    private bool LevelUp()
    {
        if (IsAtTopLevel || Pilot.Xp < XpForNextLevel)
        {
            return false;
        }

        Pilot.Xp -= XpForNextLevel;
        Pilot.Level++;
        Services.Analytics.Send("LevelUp", ("Level", Pilot.Level.ToString(CultureInfo.InvariantCulture)));
        if (IsAtTopLevel)
        {
            _transferringScore = false;
            ShowBarOrSign();
            MoveScore();
        }

        return true;
    }

    private void EndTransfer()
    {
        _transferringScore = false;
        XpBar.Stop();
        TickSound.Stop();
    }

    /// <summary>One choice is offered each time the screen is shown; any further ones wait for later flights.</summary>
    private void ShowPlayerUpgrade()
    {
        if (Pilot.UpgradeLevel >= Pilot.Level || PlayerUpgrader.AllMaxed())
        {
            return;
        }

        RankHandler.Hide();
        PlayerUpgrader.RandomizePanels();
        PlayerUpgrader.SetActive(true);
        foreach (var part in (ReadOnlySpan<Node>)[XpBar.Node, AllMaxed, HelpText, ReplayButton.Node, PlayButton.Node, UpgradeButton.Node])
        {
            part.SetActive(false);
        }
    }

    private void ShowBarOrSign()
    {
        XpBar.SetActive(!IsAtTopLevel);
        AllMaxed.SetActive(IsAtTopLevel);
    }

    private void ShowScore(int score)
    {
        _shownScore = score;
        (_defendBase ? HighScoreText : ScoreText).SetText($"Score: {score}");
    }
}
