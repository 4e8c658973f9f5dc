namespace Brantovar.Gameplay.Core;

/// <summary>The series that a level belongs to. The names go into the analytics as they stand.</summary>
public enum Campaign
{
    /// <summary>The story.</summary>
    RavoraDuzavi,

    /// <summary>The simulation ladder.</summary>
    ChallengeHard,

    /// <summary>The arcade ladder.</summary>
    ChallengeEasy,
    BaseDefense,
    RescueCivilians,
    RetaliationStrike_Campaign,
    RetaliationStrike_Easy,
    RetaliationStrike_Hard,
}
