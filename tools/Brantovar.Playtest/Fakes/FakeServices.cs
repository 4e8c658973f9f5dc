using Brantovar.Desktop.Services;

namespace Brantovar.Playtest.Fakes;

/// <summary>The platform as a test sees it. Cloud saves and leaderboards are the real ones, over the folder in memory.</summary>
public sealed class FakeServices
{
    public MemoryFileStore Files { get; init; } = new();

    public FakeAccount Account { get; init; } = new();

    public FakeAds Ads { get; } = new();

    public FakeAnalytics Analytics { get; } = new();

    public FakeDevice Device { get; } = new();

    /// <summary>Shows videos as players see them, in place of <see cref="Ads"/>.</summary>
    public bool PlaysReel { get; init; }

    public PlatformServices ToPlatform() => new()
    {
        Files = Files,
        Account = Account,
        CloudSaves = new LocalCloudSaves(Files),
        Leaderboards = new LocalLeaderboards(Files),
        Ads = PlaysReel ? new ReelAds() : Ads,
        Analytics = Analytics,
        Device = Device,
    };
}
