/*
 * Gathers triangles in two arrays and sends them to the card in one draw call. Begin sets the
 * device state and the part to fill, DrawTriangles adds to the batch, and Flush draws what waits
 * and empties it. A new texture page, solid or clip, a full array or a needed depth clear flushes
 * first, because one draw call has one set of states. The caller ends with Flush, or the last
 * triangles stay in the arrays.
 */
using Brantovar.Engine.Graphics;
using Microsoft.Xna.Framework.Graphics;
using Texture = Brantovar.Engine.Graphics.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Brantovar.Desktop.Rendering;

/// <summary>Sends the engine's triangles to the graphics card, in as few calls as their textures and clipping allow.</summary>
internal sealed class TriangleBatch(GraphicsDevice device, TextureStore textures) : IDrawTarget, IDisposable
{
    /// <summary>
    /// The view turns z around, so depth is z / 16000 + 0.5: -8000 gives 0, the nearest, and 8000
    /// gives 1, the farthest.
    /// </summary>
    private const float DepthRange = 8000;

    private readonly BasicEffect _effect = new(device)
    {
        TextureEnabled = true,
        VertexColorEnabled = true,
        View = Xna.Matrix.CreateScale(1, 1, -1),
        Projection = Xna.Matrix.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -DepthRange, DepthRange),
    };

    private readonly RasterizerState _doubleSided = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly Vertex[] _vertices = new Vertex[ushort.MaxValue];
    private readonly short[] _indices = new short[ushort.MaxValue * 3];
    private int _vertexCount;
    private int _indexCount;
    private Texture2D? _page;
    private bool _solid;
    private bool _depthUsed;
    private Rect _clip;
    private Xna.Rectangle _area;

    public float Scale => (float)_area.Height / Screen.Height;

    /// <param name="area">The part of the current render target that the virtual screen fills.</param>
    public void Begin(Xna.Rectangle area)
    {
        (_area, _clip) = (area, Screen.Bounds);
        device.Viewport = new Viewport(area);
        device.ScissorRectangle = area;
        device.RasterizerState = _doubleSided;
        device.BlendState = BlendState.AlphaBlend;
        device.SamplerStates[0] = SamplerState.LinearClamp;
    }

    public void Clear(Color color)
    {
        device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer, new Xna.Color(color.R, color.G, color.B), 1, 0);
        _depthUsed = false;
    }

    public void ClearDepth()
    {
        if (_depthUsed)
        {
            // Waiting triangles must still be tested against the old depths.
            Flush();
            device.Clear(ClearOptions.DepthBuffer, Xna.Color.Black, 1, 0);
            _depthUsed = false;
        }
    }

    public void Clip(Rect area)
    {
        if (area != _clip)
        {
            Flush();
            _clip = area;
            // The engine's y runs up and the scissor's down: at scale 2, an area with Top 30
            // starts 60 pixels above the bottom of the filled part.
            device.ScissorRectangle = new Xna.Rectangle(_area.X + Real(area.X), _area.Bottom - Real(area.Top), Real(area.Width), Real(area.Height));
        }

        int Real(float length) => (int)MathF.Round(length * Scale);
    }

    public void DrawTriangles(Texture texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, bool solid)
    {
        var (page, uv) = textures.Resolve(texture);
        if (page != _page || solid != _solid || _vertexCount + vertices.Length > _vertices.Length || _indexCount + triangles.Length > _indices.Length)
        {
            Flush();
            (_page, _solid) = (page, solid);
        }

        _depthUsed |= solid;
        // Indices go first, while _vertexCount is still the place of this call's first vertex:
        // with 100 waiting, index 2 becomes 102. Past 32767 the short turns negative, but the card
        // reads its 16 bits as unsigned.
        foreach (int index in triangles)
        {
            _indices[_indexCount++] = (short)(_vertexCount + index);
        }

        foreach (ref readonly var vertex in vertices)
        {
            _vertices[_vertexCount++] = vertex with { Uv = uv.Min + (vertex.Uv * uv.Size) };
        }
    }

    public void Flush()
    {
        if (_indexCount > 0)
        {
            device.DepthStencilState = _solid ? DepthStencilState.Default : DepthStencilState.None;
            _effect.Texture = _page;
            _effect.CurrentTechnique.Passes[0].Apply();
            // The declaration reads Vertex as raw memory, so its fields must stay laid out as
            // position, colour and texture coordinate.
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, _vertices, 0, _vertexCount, _indices, 0, _indexCount / 3, VertexPositionColorTexture.VertexDeclaration);
        }

        _vertexCount = _indexCount = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _doubleSided.Dispose();
    }
}
