using Brantovar.Engine.Services;

namespace Brantovar.Desktop.Services;

/// <summary>The platform's services on a desktop: all kept in the data folder, and none uses the network.</summary>
public static class LocalServices
{
    public static PlatformServices Create(string dataFolder)
    {
        var files = new DiskFileStore(dataFolder);
        return new PlatformServices
        {
            Files = files,
            Account = new LocalAccount(Environment.UserName),
            CloudSaves = new LocalCloudSaves(files),
            Leaderboards = new LocalLeaderboards(files),
            Ads = new ReelAds(),
            Analytics = new LocalAnalytics(dataFolder),
            Device = new DesktopDevice(),
        };
    }
}
