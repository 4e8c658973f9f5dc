namespace Brantovar.Engine.Services;

public enum AdEvent
{
    Opened,
    Rewarded,
    Closed,
    Failed,
}

/// <summary>Videos that the player may watch for a reward.</summary>
public interface IRewardedAds
{
    bool IsInitialized { get; }

    /// <summary>A video is ready to be shown; never before <see cref="Initialize"/>.</summary>
    bool IsLoaded { get; }

    void Initialize(bool childDirected);

    /// <summary>
    /// Shows the loaded video. The listener hears either Failed alone, or Opened, then Rewarded if it was watched to its end, then Closed.
    /// </summary>
    void Show(Action<AdEvent> listener);
}
