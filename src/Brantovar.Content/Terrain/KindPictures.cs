namespace Brantovar.Content.Terrain;

/// <summary>
/// A picture for each terrain kind, painted when it is first needed. Only the latest is held on to: the others stay until
/// their memory is wanted. Safe on any thread.
/// </summary>
internal sealed class KindPictures(Func<LevelType, PixelTexture> paint)
{
    private readonly Lock _lock = new();
    private readonly Dictionary<LevelType, WeakReference<PixelTexture>> _painted = [];
    private PixelTexture? _latest;

    public PixelTexture Of(LevelType kind)
    {
        lock (_lock)
        {
            if (!_painted.TryGetValue(kind, out var earlier) || !earlier.TryGetTarget(out _latest))
            {
                _painted[kind] = new WeakReference<PixelTexture>(_latest = paint(kind));
            }

            return _latest;
        }
    }
}
