namespace Brantovar.Engine.Services;

/// <summary>Everything that the platform does for a game. Results always arrive as callbacks between two steps.</summary>
public sealed class PlatformServices
{
    public required IAccount Account { get; init; }

    public required ICloudSaves CloudSaves { get; init; }

    public required ILeaderboards Leaderboards { get; init; }

    public required IRewardedAds Ads { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>The game's private data folder.</summary>
    public required IFileStore Files { get; init; }

    /// <summary>Supplied by the game once its scene stands.</summary>
    public IServiceScreens? Screens { get; set; }
}
