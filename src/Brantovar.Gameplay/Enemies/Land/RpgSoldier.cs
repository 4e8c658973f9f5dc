namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>A roof soldier whose rocket leaves at once.</summary>
public sealed class RpgSoldier : RoofSoldier
{
    public override int ShotFrame => 0;
}
