using System.Buffers;
using System.Collections.Concurrent;
using Brantovar.Engine.Graphics;
using Brantovar.Engine.Scenes;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Texture = Brantovar.Engine.Graphics.Texture;

namespace Brantovar.Desktop.Rendering;

/// <summary>
/// Brings textures to the graphics card. Small ones are painted on worker threads as soon as they exist and stay in the atlas;
/// large ones are painted when the scene switches them on, and dropped again when they have been off for a while.
/// </summary>
internal sealed class TextureStore : IDisposable
{
    private const int FramesBetweenSweeps = 30;
    private const int SparePixels = 8_000_000;
    private const int UploadsPerFrame = 24;

    private readonly GraphicsDevice _device;
    private readonly Atlas _atlas;
    private readonly ConcurrentQueue<Entry> _painted = [];
    private readonly List<Entry> _large = [];
    private readonly List<Renderer> _renderers = [];
    private int _frame;
    private int _lastSweep = -1;

    public TextureStore(GraphicsDevice device)
    {
        _device = device;
        _atlas = new Atlas(device);
        PaintedTexture.Created += PaintAheadIfSmall;
    }

    public void BeginFrame()
    {
        _frame++;
        if (_frame - _lastSweep >= FramesBetweenSweeps)
        {
            Sweep();
        }

        for (int i = 0; i < UploadsPerFrame && _painted.TryDequeue(out var entry); i++)
        {
            Upload(entry);
        }
    }

    public (Texture2D Page, Rect Uv) Resolve(Texture texture)
    {
        var entry = EntryOf(texture);
        if (entry.Page is null)
        {
            // A large texture seldom comes alone: set the rest of the new screen going before waiting for this one.
            if (!entry.IsSmall && _lastSweep != _frame)
            {
                Sweep();
            }

            Track(entry);
            Upload(entry);
        }
        else if (texture is PixelTexture pixels && pixels.TakeChanges() is { } changed)
        {
            Send(pixels, entry.Page, changed);
        }

        entry.LastWanted = _frame;
        return (entry.Page!, entry.Uv);
    }

    public void Dispose()
    {
        PaintedTexture.Created -= PaintAheadIfSmall;
        _large.ForEach(entry => entry.Page?.Dispose());
        _atlas.Dispose();
    }

    private static Entry EntryOf(Texture texture) => (Entry)(texture.Resident ??= new Entry(texture));

    private static void Send(PixelTexture texture, Texture2D page, Rect area)
    {
        var box = new Rectangle((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        var buffer = ArrayPool<Pixel>.Shared.Rent(box.Width * box.Height);
        for (int y = 0; y < box.Height; y++)
        {
            var row = texture.Pixels.Slice(((box.Y + y) * texture.Width) + box.X, box.Width);
            for (int x = 0; x < row.Length; x++)
            {
                buffer[(y * box.Width) + x] = row[x].Premultiplied();
            }
        }

        page.SetData(0, box, buffer, 0, box.Width * box.Height);
        ArrayPool<Pixel>.Shared.Return(buffer);
    }

    private void PaintAheadIfSmall(PaintedTexture texture)
    {
        if (EntryOf(texture) is { IsSmall: true } entry)
        {
            PaintAhead(entry, texture);
        }
    }

    private void PaintAhead(Entry entry, PaintedTexture texture)
    {
        var painting = entry.Painting = new Lazy<Pixel[]>(() => texture.Rasterize());

        // A painter's failure stays in the lazy value, and comes out on the game thread at the upload.
        Task.Run(() => painting.Value).ContinueWith(_ => _painted.Enqueue(entry), TaskScheduler.Default);
    }

    private void Track(Entry entry)
    {
        entry.LastWanted = _frame;
        if (!entry.IsSmall && !_large.Contains(entry))
        {
            _large.Add(entry);
        }
    }

    private void Upload(Entry entry)
    {
        if (entry.Page is not null || (!entry.IsSmall && !_large.Contains(entry)))
        {
            return;
        }

        var texture = entry.Texture;
        var painted = entry.Painting?.Value ?? (texture as PaintedTexture)?.Rasterize();
        entry.Painting = null;

        // Making a texture binds it behind the device's back, and the triangles still waiting would be drawn with it.
        _device.Textures[0] = null;
        if (entry.IsSmall)
        {
            (entry.Page, entry.Uv) = _atlas.Add(painted!, texture.Width, texture.Height);
            return;
        }

        entry.Page = new Texture2D(_device, texture.Width, texture.Height);
        if (texture is PixelTexture pixels)
        {
            pixels.TakeChanges();
            Send(pixels, entry.Page, new Rect(0, 0, texture.Width, texture.Height));
        }
        else
        {
            entry.Page.SetData(painted);
        }
    }

    private void Sweep()
    {
        _lastSweep = _frame;
        Scene.Current.Root.Collect(_renderers);
        foreach (var renderer in _renderers)
        {
            if (renderer.Texture is { } texture && EntryOf(texture) is { IsSmall: false } entry)
            {
                Track(entry);
                if (entry is { Page: null, Painting: null } && texture is PaintedTexture painted)
                {
                    PaintAhead(entry, painted);
                }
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
            if (entry.LastWanted >= _frame - 1)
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

    private sealed class Entry(Texture texture)
    {
        public Texture Texture => texture;

        public bool IsSmall { get; } = texture is PaintedTexture && Atlas.Takes(texture.Width, texture.Height);

        public Lazy<Pixel[]>? Painting { get; set; }

        public Texture2D? Page { get; set; }

        public Rect Uv { get; set; } = DrawContext.WholeTexture;

        public int LastWanted { get; set; }
    }
}
