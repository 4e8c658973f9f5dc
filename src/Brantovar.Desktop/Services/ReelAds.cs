/*
 * Stands in for advertisements with a reel drawn by the game, and tells the listener of each stage
 * through the host's Post.
 */
using Brantovar.Engine.Scenes;
using Brantovar.Engine.Services;

namespace Brantovar.Desktop.Services;

/// <summary>There are no advertisements: the rewarded video is a short reel that the game draws itself.</summary>
public sealed class ReelAds : IRewardedAds
{
    private bool _showing;

    public bool IsInitialized { get; private set; }

    public bool IsLoaded => IsInitialized && !_showing;

    public void Initialize(bool childDirected) => IsInitialized = true;

    public void Show(Action<AdEvent> listener)
    {
        var host = Host.Current;
        if (!IsLoaded || host.Services.Screens is not { } screens)
        {
            host.Post(() => listener(AdEvent.Failed));
            return;
        }

        // Until the reel ends, another Show gets Failed.
        _showing = true;
        host.Post(() => listener(AdEvent.Opened));
        screens.PlayReel(watched => host.Post(() =>
        {
            // Cleared before the listener is told, so it can already call Show again from Rewarded
            // or Closed; an unwatched reel brings only Closed.
            _showing = false;
            if (watched)
            {
                listener(AdEvent.Rewarded);
            }

            listener(AdEvent.Closed);
        }));
    }
}
