/*
 * Records a frame's quads and meshes, and later plays them into a batch. Begin comes first, then
 * the drawing calls, then End, then Replay. Meshes gather in open models, which take their place
 * in _backToFront only when a quad overlaps them, the clip changes or the frame ends. End then
 * walks that list from the front, so that the trimmer can leave out what is covered, and fills
 * _frontToBack, which Replay reads backwards to draw from the back again.
 */
using System.Runtime.InteropServices;
using Brantovar.Engine.Graphics;
using Texture = Brantovar.Engine.Graphics.Texture;

namespace Brantovar.Desktop.Rendering;

/// <summary>
/// Takes down a whole frame before any of it is drawn, so that its missing textures can be painted side by side, its models
/// turned into sprites, and its hidden parts left out.
/// </summary>
internal sealed class DrawList(TextureStore textures, ModelStudio studio) : IDrawTarget
{
    private readonly List<Item> _backToFront = [];
    private readonly List<Item> _frontToBack = [];
    private readonly List<Model> _openModels = [];
    private readonly List<Model> _finishedModels = [];
    private readonly Stack<Model> _spareModels = [];
    private readonly Trimmer _trimmer = new();
    private Rect _clip;

    public float Scale { get; private set; }

    public Color Background { get; private set; }

    public void Begin(float scale)
    {
        (Scale, _clip) = (scale, Screen.Bounds);
        _backToFront.Clear();
        textures.BeginFrame();
    }

    /// <summary>
    /// Only notes the colour: items already taken down stay in the list.
    /// </summary>
    public void Clear(Color color) => Background = color;

    public void Clip(Rect area)
    {
        if (area != _clip)
        {
            // Done before the new clip is set, since Add stamps each item with the current one.
            FinishModels(_clip);
            _clip = area;
        }
    }

    public void DrawQuad(Texture texture, in Quad quad)
    {
        if (_openModels.Count > 0)
        {
            // A model that the quad overlaps must enter the list before it, or it would be drawn
            // on top of the quad.
            FinishModels(quad.Bounds);
        }

        _backToFront.Add(new Item(textures.Request(texture), quad, _clip));
    }

    public void DrawMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, bool solid)
    {
        if (!triangles.IsEmpty && Model.BoundsOf(vertices) is var bounds && bounds.Overlaps(_clip))
        {
            ModelAt(bounds).Add(vertices, triangles, solid, bounds.Intersect(_clip));
        }
    }

    public void End()
    {
        // Comes ahead of DeliverRequests, as a plain sheet asks for the white texture while it is
        // being closed.
        FinishModels(_clip);
        textures.DeliverRequests();
        _frontToBack.Clear();
        _trimmer.BeginFrame();
        var items = CollectionsMarshal.AsSpan(_backToFront);
        for (int i = items.Length - 1; i >= 0; i--)
        {
            KeepVisibleParts(items[i]);
        }

        studio.Develop();
        // Waits until Develop is done, as Recycle empties the models that were photographed.
        _finishedModels.ForEach(Recycle);
        _finishedModels.Clear();
    }

    public void Replay(QuadBatch batch)
    {
        var items = CollectionsMarshal.AsSpan(_frontToBack);
        for (int i = items.Length - 1; i >= 0; i--)
        {
            batch.Draw(items[i].Picture, items[i].Quad, items[i].Clip);
        }

        batch.Flush();
    }

    private void KeepVisibleParts(in Item item)
    {
        // Only a picture with a coverage map, on a quad that the trimmer takes, can be cut into
        // pieces; any other is kept or dropped whole.
        if (item.Picture.Coverage is { } coverage && Trimmer.Takes(item.Quad))
        {
            foreach (var piece in _trimmer.Trim(item.Quad, coverage, item.Clip))
            {
                _frontToBack.Add(item with { Quad = piece });
            }
        }
        else if (!_trimmer.Hides(item.Quad.Bounds))
        {
            _frontToBack.Add(item);
        }
    }

    /// <summary>The one model made of all those that a new part touches.</summary>
    private Model ModelAt(Rect bounds)
    {
        Model? whole = null;
        for (int i = 0; i < _openModels.Count; i++)
        {
            // The first model touched becomes the whole, and later ones are added to it: with A, B
            // and C open and a part touching A and C, A takes in C and the list is left as A, B.
            if (_openModels[i].Bounds.Overlaps(bounds) && (whole ??= _openModels[i]) != _openModels[i])
            {
                whole.Add(_openModels[i]);
                Recycle(_openModels[i]);
                _openModels.RemoveAt(i--);
            }
        }

        if (whole is null)
        {
            _openModels.Add(whole = _spareModels.TryPop(out var spare) ? spare : new Model());
        }

        return whole;
    }

    private void Recycle(Model model)
    {
        model.Clear();
        _spareModels.Push(model);
    }

    /// <summary>Closes the models that something is about to cover. The others may yet get more parts.</summary>
    private void FinishModels(Rect area)
    {
        // Runs backwards, so that RemoveAt does not shift a model that is still to be looked at.
        for (int i = _openModels.Count - 1; i >= 0; i--)
        {
            if (_openModels[i].Bounds.Overlaps(area))
            {
                Add(_openModels[i]);
                _finishedModels.Add(_openModels[i]);
                _openModels.RemoveAt(i);
            }
        }
    }

    private void Add(Model model)
    {
        if (model.IsPlainSheet)
        {
            AddSheet(model);
            return;
        }

        var (picture, quad) = studio.Photograph(model, Scale);
        _backToFront.Add(new Item(picture, quad, _clip));
    }

    // Beams of light and the like are large and faint: their edges are not worth smoothing.
    private void AddSheet(Model model)
    {
        var white = textures.Request(Sprite.White.Texture);
        for (int i = 0; i < model.IndexCount; i += 3)
        {
            // The third corner is given twice, so that the quad covers just the triangle.
            _backToFront.Add(new Item(white, new Quad(Corner(i), Corner(i + 1), Corner(i + 2), Corner(i + 2)), _clip));
        }

        Vertex Corner(int i) => model.Vertices[model.Indices[i]];
    }

    private readonly record struct Item(Picture Picture, Quad Quad, Rect Clip);
}
