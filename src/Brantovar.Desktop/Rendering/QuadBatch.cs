using Brantovar.Engine.Graphics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brantovar.Desktop.Rendering;

/// <summary>Sends quads to the graphics card, in as few calls as their textures and clipping allow.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int Capacity = 4096;

    /// <summary>
    /// A software renderer starts drawing only when it is handed what it has been sent, and then draws on all cores while the
    /// next part is being sent. A frame is handed over in parts of about this many quads.
    /// </summary>
    private const int QuadsPerHandOver = 1536;

    /// <summary>The backdrop comes first and is most of the drawing: the first part goes sooner, so that the work starts sooner.</summary>
    private const int QuadsInFirstHandOver = 384;

    private static readonly short[] Indices =
        [.. Enumerable.Range(0, Capacity).SelectMany(_ => (int[])[0, 1, 2, 0, 2, 3], (quad, corner) => (short)((4 * quad) + corner))];

    private readonly BasicEffect _effect = new(device)
    {
        TextureEnabled = true,
        VertexColorEnabled = true,
        Projection = Xna.Matrix.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1),
    };

    private readonly RasterizerState _doubleSided = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly Vertex[] _vertices = new Vertex[4 * Capacity];
    private readonly Sdl.GlCommand? _handOver = Sdl.GlFunction("glFlush");
    private int _vertexCount;
    private int _quadsSinceHandOver;
    private int _quadsToHandOver;
    private Texture2D? _page;
    private Rect _clip;
    private Xna.Rectangle _area;

    /// <param name="area">The part of the current render target that the virtual screen fills.</param>
    public void Begin(Xna.Rectangle area)
    {
        (_area, _clip, _quadsSinceHandOver, _quadsToHandOver) = (area, Screen.Bounds, 0, QuadsInFirstHandOver);
        device.Viewport = new Viewport(area);
        device.ScissorRectangle = area;
        device.RasterizerState = _doubleSided;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;

        // Making a texture binds it behind the device's back.
        device.Textures[0] = null;
    }

    public void Draw(Picture picture, in Quad quad, Rect clip)
    {
        if (picture.Page != _page || clip != _clip || _vertexCount == _vertices.Length
            || _quadsSinceHandOver + (_vertexCount / 4) == _quadsToHandOver)
        {
            Flush();
            _page = picture.Page;
            Clip(clip);
        }

        var uv = picture.Uv;
        Add(quad.A, uv);
        Add(quad.B, uv);
        Add(quad.C, uv);
        Add(quad.D, uv);
    }

    public void Flush()
    {
        if (_vertexCount > 0)
        {
            _effect.Texture = _page;
            _effect.CurrentTechnique.Passes[0].Apply();
            var layout = VertexPositionColorTexture.VertexDeclaration;
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _vertexCount, Indices, 0, _vertexCount / 2, layout);
            _quadsSinceHandOver += _vertexCount / 4;
        }

        if (_quadsSinceHandOver >= _quadsToHandOver)
        {
            _handOver?.Invoke();
            (_quadsSinceHandOver, _quadsToHandOver) = (0, QuadsPerHandOver);
        }

        _vertexCount = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _doubleSided.Dispose();
    }

    private void Add(in Vertex vertex, in Rect uv) =>
        _vertices[_vertexCount++] = new Vertex(vertex.Position with { Z = 0 }, vertex.Color, uv.Min + (vertex.Uv * uv.Size));

    private void Clip(Rect clip)
    {
        if (clip != _clip)
        {
            _clip = clip;
            device.ScissorRectangle =
                new Xna.Rectangle(_area.X + Real(clip.X), _area.Bottom - Real(clip.Top), Real(clip.Width), Real(clip.Height));
        }

        int Real(float length) => (int)MathF.Round(length * _area.Height / Screen.Height);
    }
}
