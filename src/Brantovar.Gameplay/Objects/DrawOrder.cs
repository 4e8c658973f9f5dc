namespace Brantovar.Gameplay.Objects;

/// <summary>
/// The sorting orders of everything in the world, back to front. The parts of one thing count up from its layer:
/// a tank's barrel is <c>Units</c>, its hull <c>Units + 1</c>.
/// </summary>
public static class DrawOrder
{
    public const int Sky = -1000;

    /// <summary>The farthest scenery: ranges and skylines that follow the camera.</summary>
    public const int FarBackdrop = -900;
    public const int MiddleBackdrop = -700;
    public const int NearBackdrop = -500;

    /// <summary>What a unit on the raised walking level loses, which puts it just in front of the backdrop.</summary>
    public const int FakeGroundDrop = 200;
    public const int BackClouds = -1;

    /// <summary>Hangars, masts and tents that units and aircraft pass in front of.</summary>
    public const int Buildings = 0;
    public const int Trees = 10;
    public const int Icebergs = 15;
    public const int Ships = 20;

    /// <summary>Behind both kinds of water.</summary>
    public const int SunkPilot = 31;

    /// <summary>Water behind the near bank: over its ships' hulls, but under whatever stands on the bank.</summary>
    public const int Canal = 32;
    public const int Units = 40;
    public const int People = 60;
    public const int Trails = 68;
    public const int Projectiles = 70;
    public const int Aircraft = 80;

    /// <summary>Water has this order and the next two.</summary>
    public const int Water = 97;
    public const int Ground = 100;

    /// <summary>Runways, quays and streets, which are drawn over the ground's edge.</summary>
    public const int Runway = 110;

    /// <summary>The player's aircraft, whose near wheels stand on the runway's surface.</summary>
    public const int Player = 150;
    public const int Smoke = 200;
    public const int Debris = 220;
    public const int Fire = 240;
    public const int Sparks = 260;
    public const int RescueShips = 300;
    public const int Powerups = 400;

    /// <summary>Incoming fire is never hidden by an effect.</summary>
    public const int Shots = 500;
    public const int Covers = 1000;
    public const int FrontClouds = 2000;
    public const int Markers = 2100;
    public const int FloatingText = 2200;
}
