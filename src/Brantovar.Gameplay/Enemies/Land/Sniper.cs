namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>A roof soldier who takes a moment to steady his rifle.</summary>
public sealed class Sniper : RoofSoldier
{
    public override int ShotFrame => 3;
}
