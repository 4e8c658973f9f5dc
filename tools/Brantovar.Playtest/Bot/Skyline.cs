namespace Brantovar.Playtest.Bot;

/// <summary>The outline of the land around the aircraft, with the ice, trees, ships and vehicles on it.</summary>
internal sealed class Skyline(GameSession session)
{
    private const int Cell = 16;
    private const int Cells = 2 * (int)Radar.Range / Cell;

    /// <summary>Half the length of an aircraft, and a little more.</summary>
    private const float Berth = 32;

    private readonly float[] _cover = new float[Cells];
    private readonly float[] _tops = new float[Cells];
    private float _left;
    private CollisionChecker? _terrain;

    /// <summary>The land as it was before any crater: those leave overhangs that the lowered height curve knows nothing of.</summary>
    private int[] _unbombed = [];

    /// <summary>The height of what stops a bomb or a bullet.</summary>
    public float CoverAt(float x) => _cover[CellAt(x)];

    /// <summary>The height of whatever an aircraft at this x could touch.</summary>
    public float TopAt(float x) => _tops[CellAt(x)];

    public float HighestBetween(float from, float to) => _tops[CellAt(MathF.Min(from, to))..(CellAt(MathF.Max(from, to)) + 1)].Max();

    public void Survey()
    {
        var terrain = session.Objects.CollisionChecker;
        if (terrain != _terrain)
        {
            (_terrain, _unbombed) = (terrain, [.. terrain.HeightCurve]);
        }

        _left = session.Player.Position.X - Radar.Range;
        Array.Clear(_tops);
        for (int cell = 0; cell < Cells; cell++)
        {
            float x = _left + ((cell + 0.5f) * Cell);
            _cover[cell] = terrain.GetHeight((int)x);
            Raise(_tops, x - Berth, x + Berth, MathF.Max(terrain.GetHeightIncludingWater((int)x, 0), _unbombed.ElementAtOrDefault((int)x)));
        }

        foreach (var obstacle in session.Objects.CollisionObjects)
        {
            if (obstacle.IsActiveAndEnabled && MathF.Abs(obstacle.Position.X - session.Player.Position.X) < Radar.Range + 300)
            {
                Add(obstacle);
            }
        }
    }

    private int CellAt(float x) => Math.Clamp((int)((x - _left) / Cell), 0, Cells - 1);

    private void Add(AceObject obstacle)
    {
        switch (obstacle)
        {
            case Iceberg iceberg:
                foreach (var (low, high) in iceberg.Pieces.Select(piece => Outline.Of(piece.Outline)))
                {
                    Raise(_cover, low.X, high.X, high.Y);
                    Raise(_tops, low.X - Berth, high.X + Berth, high.Y);
                }

                break;
            case Bird or Missile or Civilian or RoofSoldier or RadarTower or { IgnorePlayerCollision: true } or { State: ObjectState.Dead }:
            case var _ when Radar.Flies(obstacle):
                break;
            case { PolygonCollider: { } outline }:
                var hull = Outline.Of(outline);
                Raise(_tops, hull.Low.X - (2 * Berth), hull.High.X + (2 * Berth), hull.High.Y);
                break;
            default:
                float reach = obstacle.CollisionPointRadius + 5;
                var body = obstacle.Position + (Vector3.UnitY * 10);
                foreach (var point in obstacle.CollisionPoints.Select(node => node.Position).Append(body))
                {
                    Raise(_tops, point.X - reach - Berth, point.X + reach + Berth, point.Y + reach);
                }

                break;
        }
    }

    private void Raise(float[] heights, float from, float to, float height)
    {
        for (int cell = CellAt(from); cell <= CellAt(to); cell++)
        {
            heights[cell] = MathF.Max(heights[cell], height);
        }
    }
}
