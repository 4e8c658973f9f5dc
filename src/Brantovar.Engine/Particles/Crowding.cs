using Brantovar.Engine.Graphics;

namespace Brantovar.Engine.Particles;

/// <summary>
/// How thick the air of a scene is with particles that may be thinned. A burst into smoke that already hides everything
/// looks the same with fewer of them, and each one costs its whole area to draw.
/// </summary>
internal sealed class Crowding
{
    /// <summary>The share of the view that their summed areas may reach before bursts are thinned.</summary>
    private const float Tolerated = 0.4f;
    private const float LeastShare = 0.25f;

    private float _area;
    private float _share = 1;

    public void Add(float area) => _area += area;

    public int Thin(int burst) => (int)MathF.Ceiling(burst * _share);

    public void EndStep(Camera camera)
    {
        float excess = _area / (4 * camera.HalfWidth * camera.HalfHeight) / Tolerated;
        (_share, _area) = (Math.Clamp(1 / (excess * excess), LeastShare, 1), 0);
    }
}
