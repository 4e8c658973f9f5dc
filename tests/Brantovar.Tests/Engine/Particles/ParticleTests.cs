using Brantovar.Playtest.Shots;

namespace Brantovar.Tests.Engine.Particles;

public sealed class ParticleTests
{
    private static readonly ParticleStyle Still = new()
    {
        Sprite = Sprite.White,
        Duration = 0.02f,
        Lifetime = 100,
        Direction = Vector3.UnitY,
        Spread = 0,
        Rotation = 0,
        ThinsInCrowds = true,
    };

    private readonly Node _root = Studio.Open();

    /// <summary>
    /// A plume runs from its tip to a root that moves at an eighth of the tip's speed and is three times as wide, and its particles
    /// stand apart by the same share of their own size all along it.
    /// </summary>
    [Fact]
    public void APlumesParticlesStandApartInProportionToTheirSize()
    {
        _root.AddChild("Plume").Add(new ParticleEffect(Still with { Burst = 1, Plume = 8, Speed = 120, Size = 4 }));
        Studio.Run(0.5f);

        var target = new QuadRecorder();
        new SceneDrawer(target).Draw(Scene.Current);
        var plume = target.Quads.Select(quad => (Size: quad.Width, Height: quad.Center.Y - Screen.Center.Y)).ToList();

        Assert.Equal(8, plume.Count);
        var (tip, root) = (plume.MinBy(part => part.Size), plume.MaxBy(part => part.Size));
        Assert.Equal(1 + (2.6f * 7 / 8), root.Size / tip.Size, 0.01f);
        Assert.Equal(1 / 8f, root.Height / tip.Height, 0.01f);
        var ordered = plume.OrderByDescending(part => part.Height).ToList();
        var shares = ordered.Zip(ordered.Skip(1), (outer, inner) => (outer.Height - inner.Height) / outer.Size).ToList();
        Assert.All(shares, share => Assert.Equal(shares[0], share, 0.01f));
    }

    /// <summary>Bursts are thinned where earlier ones already fill the air, and left whole elsewhere in the same view.</summary>
    [Fact]
    public void ABurstIsThinnedWhereTheAirIsThickAndWholeElsewhere()
    {
        var cloud = _root.AddChild("Cloud", x: -200).Add(new ParticleEffect(Still with { Burst = 100, Size = 25 }));
        Studio.Run(0.1f);
        var probe = Still with { Burst = 40, Size = 1 };
        var thick = _root.AddChild("In the cloud", x: -200).Add(new ParticleEffect(probe));
        var clear = _root.AddChild("In clear air", x: 200).Add(new ParticleEffect(probe));
        Studio.Run(0.1f);

        Assert.Equal((100, 10, 40), (cloud.ParticleCount, thick.ParticleCount, clear.ParticleCount));
    }

    private sealed class QuadRecorder : IDrawTarget
    {
        public List<Rect> Quads { get; } = [];

        public float Scale => 1;

        public void Clear(Color color)
        {
        }

        public void Clip(Rect area)
        {
        }

        public void DrawQuad(Texture texture, in Quad quad) => Quads.Add(quad.Bounds);

        public void DrawMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, bool solid)
        {
        }
    }
}
