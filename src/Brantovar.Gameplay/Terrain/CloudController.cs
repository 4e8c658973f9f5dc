/*
 * PrepareWorld destroys the clouds left from its previous call, then walks the world's width from
 * X 0 and places clouds, and fog if wanted, by chance at each step. AddCloud picks a cloud's size
 * and height, while fog banks skip it and keep their template's opacity. Both end in Place, which
 * sets depth and draw order and lists the cloud for the next clearing.
 */
namespace Brantovar.Gameplay.Terrain;

/// <summary>Scatters a level's clouds and fog banks, half of them in front of the fight and half behind it.</summary>
public sealed class CloudController : Component
{
    private const int CloudStep = 70;
    private const double CloudChance = 0.1;
    private const int FogStep = 20;
    private const double FogChance = 0.05;

    private readonly List<Cloud> _clouds = [];

    public required ITemplate<Cloud> Small { get; init; }
    public required ITemplate<Cloud> Medium { get; init; }
    public required ITemplate<Cloud> Large { get; init; }
    public required ITemplate<Cloud> SmallDark { get; init; }
    public required ITemplate<Cloud> MediumDark { get; init; }
    public required ITemplate<Cloud> LargeDark { get; init; }
    public required ITemplate<Cloud> Fog { get; init; }

    public void PrepareWorld(bool hasFog, bool darkClouds)
    {
        _clouds.ForEach(cloud => cloud.Node.Destroy());
        _clouds.Clear();

        var random = Host.Current.NewRandom();
        for (int x = 0; x < World.SizeX; x += CloudStep)
        {
            if (random.NextDouble() < CloudChance)
            {
                AddCloud(x, darkClouds, random);
                // Comes on top of the loop's own 70, so the next try after a cloud lies 70 to 109
                // units further on.
                x += random.Next(40);
            }
        }

        for (int x = 0; hasFog && x < World.SizeX; x += FogStep)
        {
            if (random.NextDouble() < FogChance)
            {
                // The speed is a whole number from 0 to 4, and a bank that draws 0 stays where it
                // is.
                Place(Fog, x, random.Between(137, 237), inFront: random.NextDouble() < 0.5).Speed = random.Next(5);
            }
        }
    }

    private void AddCloud(int x, bool dark, Random random)
    {
        // One draw settles size and altitude together: 0.5 gives a large cloud at 900, which the
        // later shift moves by up to about 50 either way.
        var (template, altitude) = random.NextDouble() switch
        {
            < 0.33 => (dark ? MediumDark : Medium, 700),
            < 0.66 => (dark ? LargeDark : Large, 900),
            _ => (dark ? SmallDark : Small, 500),
        };
        bool inFront = random.NextDouble() < 0.5;
        var cloud = Place(template, x, altitude + (int)random.Between(-50, 50), inFront);
        if (inFront)
        {
            cloud.SetFront();
        }
    }

    private Cloud Place(ITemplate<Cloud> template, float x, float y, bool inFront)
    {
        var cloud = template.Instantiate(Node, new Vector3(x, y, inFront ? -100 : 40));
        cloud.Renderer.SortingOrder = inFront ? DrawOrder.FrontClouds : DrawOrder.BackClouds;
        _clouds.Add(cloud);
        return cloud;
    }
}
