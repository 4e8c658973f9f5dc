/*
 * Show only stores the listener; a later call to end the video posts its events, in order, to that
 * listener through the host.
 */
namespace Brantovar.Playtest.Fakes;

/// <summary>A video service with no picture: a video runs until it is told how to end.</summary>
public sealed class FakeAds : IRewardedAds
{
    private Action<AdEvent>? _listener;

    public bool IsInitialized { get; private set; }

    public bool IsLoaded { get; set; }

    public bool IsShowing => _listener is not null;

    public void Initialize(bool childDirected) => IsInitialized = true;

    public void Show(Action<AdEvent> listener) => _listener = listener;

    public void WatchToTheEnd() => Raise(AdEvent.Opened, AdEvent.Rewarded, AdEvent.Closed);

    public void CloseEarly() => Raise(AdEvent.Opened, AdEvent.Closed);

    public void Fail() => Raise(AdEvent.Failed);

    private void Raise(params AdEvent[] events)
    {
        var listener = _listener ?? throw new InvalidOperationException("No video is showing.");
        // Cleared before the events go out, so the listener finds no video showing and may start
        // another without losing it.
        _listener = null;
        Host.Current.Post(() => Array.ForEach(events, listener));
    }
}
