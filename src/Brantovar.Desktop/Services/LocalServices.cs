using Brantovar.Engine.Services;

namespace Brantovar.Desktop.Services;

/// <summary>The platform's services on a desktop: all kept in the data folder, and none uses the network.</summary>
public static class LocalServices
{
    /// <param name="files">The data folder's one store, through which every file in it is reached.</param>
    public static PlatformServices Create(IFileStore files) => new()
    {
        Files = files,
        Account = new LocalAccount(Environment.UserName),
        CloudSaves = new LocalCloudSaves(files),
        Leaderboards = new LocalLeaderboards(files),
        Ads = new ReelAds(),
        Analytics = new LocalAnalytics(files),
        Device = new DesktopDevice(),
    };
}
