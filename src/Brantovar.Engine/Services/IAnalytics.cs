namespace Brantovar.Engine.Services;

/// <summary>A record of what the player does.</summary>
public interface IAnalytics
{
    void Initialize();

    void Send(string name, params ReadOnlySpan<(string Key, string Value)> parameters);

    /// <summary>Records that a rewarded video was shown at that place in the game.</summary>
    void RewardAd(string location);
}
