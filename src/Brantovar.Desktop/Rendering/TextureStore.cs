using System.Collections.Concurrent;
using System.Threading.Channels;
using Brantovar.Engine.Graphics;
using Brantovar.Engine.Scenes;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Texture = Brantovar.Engine.Graphics.Texture;

namespace Brantovar.Desktop.Rendering;

/// <summary>
/// Brings textures to the graphics card. What a frame lacks is painted on all cores at once. Small textures stay in the atlas;
/// large ones are painted when the scene switches them on, and dropped again when they have been off for a while.
/// </summary>
internal sealed class TextureStore : IDisposable
{
    private const int FramesBetweenSweeps = 30;
    private const int SparePixels = 4_200_000;
    private const int LandscapePixels = 5_000_000;
    private const int UploadsPerFrame = 24;

    private readonly GraphicsDevice _device;
    private readonly Atlas _atlas;
    private readonly Channel<StoredTexture> _unpainted = Channel.CreateUnbounded<StoredTexture>();
    private readonly ConcurrentQueue<StoredTexture> _painted = [];
    private readonly HashSet<StoredTexture> _requested = [];
    private readonly List<StoredTexture> _large = [];
    private readonly List<Renderer> _renderers = [];
    private readonly Pixel[] _parcel = new Pixel[256 * 1024];
    private int _frame;
    private int _lastSweep;
    private int _fullCollections;

    public TextureStore(GraphicsDevice device)
    {
        _device = device;
        _atlas = new Atlas(device);
        PaintedTexture.Created += QueueIfSmall;
    }

    /// <summary>From now on one worker paints all small textures, so that none holds up a frame at its first showing.</summary>
    public void StartPaintingAhead() => Task.Run(async () =>
    {
        await foreach (var entry in _unpainted.Reader.ReadAllAsync())
        {
            await PaintAhead(entry);
        }
    });

    public void BeginFrame()
    {
        _frame++;
        for (int i = 0; i < UploadsPerFrame && _painted.TryDequeue(out var entry); i++)
        {
            Upload(entry);
        }
    }

    /// <summary>The picture can be drawn from after <see cref="DeliverRequests"/>.</summary>
    public Picture Request(Texture texture)
    {
        var entry = StoredTexture.Of(texture);
        entry.LastWanted = _frame;
        if (entry.Page is null && _requested.Add(entry))
        {
            Order(entry);
        }
        else if (entry.Page is not null && texture is PixelTexture pixels && pixels.TakeChanges() is { } changed)
        {
            SendChanges(pixels, entry, changed);
        }

        return entry;
    }

    public void DeliverRequests()
    {
        // A large texture seldom comes alone: set the rest of the new screen going before waiting for this one.
        if (_frame - _lastSweep >= FramesBetweenSweeps || _requested.Any(entry => !entry.IsSmall))
        {
            Sweep();
        }

        // While the player waits for a new landscape, nobody notices the old one's garbage being cleared to make room for it,
        // unless a level that has just been built has seen to that already.
        if (_requested.Sum(entry => entry.Texture.Width * entry.Texture.Height) > LandscapePixels
            && GC.CollectionCount(GC.MaxGeneration) == _fullCollections)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        _fullCollections = GC.CollectionCount(GC.MaxGeneration);

        foreach (var entry in _requested)
        {
            Upload(entry);
        }

        _requested.Clear();
    }

    public void Dispose()
    {
        PaintedTexture.Created -= QueueIfSmall;
        _unpainted.Writer.TryComplete();
        _large.ForEach(entry => entry.Page?.Dispose());
        _atlas.Dispose();
    }

    private void SendChanges(PixelTexture texture, StoredTexture entry, Rect area)
    {
        var box = new Rectangle((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Send(texture.Pixels, entry.Page!, box, premultiply: true);
        entry.Coverage!.Survey(texture.Pixels, box.Left, box.Right);
    }

    // A few rows at a time, so that no second copy of a large picture is needed.
    private void Send(ReadOnlySpan<Pixel> pixels, Texture2D page, Rectangle box, bool premultiply)
    {
        int rowsAtOnce = _parcel.Length / box.Width;
        for (int first = box.Y; first < box.Bottom; first += rowsAtOnce)
        {
            var part = new Rectangle(box.X, first, box.Width, Math.Min(rowsAtOnce, box.Bottom - first));
            for (int y = 0; y < part.Height; y++)
            {
                pixels.Slice(((part.Y + y) * page.Width) + part.X, part.Width).CopyTo(_parcel.AsSpan(y * part.Width));
            }

            for (int i = 0; premultiply && i < part.Width * part.Height; i++)
            {
                _parcel[i] = _parcel[i].Premultiplied();
            }

            page.SetData(0, part, _parcel, 0, part.Width * part.Height);
        }
    }

    private void QueueIfSmall(PaintedTexture texture)
    {
        if (StoredTexture.Of(texture) is { IsSmall: true } entry)
        {
            entry.PlanPainting();
            _unpainted.Writer.TryWrite(entry);
        }
    }

    private void Order(StoredTexture entry)
    {
        if (!entry.IsSmall)
        {
            if (_large.Contains(entry))
            {
                return;
            }

            _large.Add(entry);
        }

        entry.PlanPainting();
        PaintAhead(entry);
    }

    private Task PaintAhead(StoredTexture entry) => entry.PaintOnWorker().ContinueWith(_ => _painted.Enqueue(entry), TaskScheduler.Default);

    private void Upload(StoredTexture entry)
    {
        if (entry is { Page: null, Painting: { } painting })
        {
            // This waits for the worker that is painting it, or paints it here if none has begun.
            using var painted = painting.Value;
            entry.Painting = null;
            Store(entry, StoredTexture.PixelsOf(painted));
            entry.Texture.Inked = entry.Inked;
        }
        else if (entry is { Page: null, Texture: PixelTexture pixels } && _requested.Contains(entry))
        {
            entry.Page = new Texture2D(_device, pixels.Width, pixels.Height);
            entry.Coverage = new Coverage(pixels.Width, pixels.Height);
            pixels.TakeChanges();
            SendChanges(pixels, entry, new Rect(0, 0, pixels.Width, pixels.Height));
        }
    }

    private void Store(StoredTexture entry, ReadOnlySpan<Pixel> pixels)
    {
        var (width, height) = (entry.Texture.Width, entry.Texture.Height);
        if (entry.IsSmall)
        {
            (entry.Page, entry.Uv) = _atlas.Add(pixels, width, height);
        }
        else
        {
            entry.Page = new Texture2D(_device, width, height);
            Send(pixels, entry.Page, entry.Page.Bounds, premultiply: false);
        }
    }

    private void Sweep()
    {
        _lastSweep = _frame;
        Scene.Current.Root.Collect(_renderers);
        foreach (var renderer in _renderers)
        {
            if (renderer.Texture is { } texture && StoredTexture.Of(texture) is { IsSmall: false } entry)
            {
                entry.LastWanted = _frame;
                Order(entry);
            }
        }

        _renderers.Clear();
        DropUnwanted();
    }

    private void DropUnwanted()
    {
        _large.Sort((a, b) => b.LastWanted.CompareTo(a.LastWanted));
        int spare = 0;
        for (int i = 0; i < _large.Count; i++)
        {
            var entry = _large[i];
            if (entry.LastWanted == _frame)
            {
                continue;
            }

            spare += entry.Texture.Width * entry.Texture.Height;
            if (spare > SparePixels || entry.Texture is PixelTexture)
            {
                entry.Page?.Dispose();
                (entry.Page, entry.Painting) = (null, null);
                _large.RemoveAt(i--);
            }
        }
    }
}
