namespace Brantovar.Gameplay.Weapons;

/// <summary>One of the twenty small bombs of a carpet, held back by a drag chute. It leaves no crater.</summary>
public sealed class B1Bomb : ParachuteBomb
{
    private const int Damage = 30;
    private const float ChuteReleaseTime = 0.3f;
    private const float ChuteOpenTime = 1.3f;
    private const float ChuteFallSpeed = 150;

    private bool _paraDeployed;

    protected override float Drag => 35;

    protected override float MaxFallSpeed => Life > ChuteOpenTime ? ChuteFallSpeed : base.MaxFallSpeed;

    protected override (float Angle, float Rate) Settling => (-90, 20);

    public override void Drop()
    {
        Power = Damage;
        Life = 0;
        _paraDeployed = false;
    }

    protected override bool CutsCrater(bool onGround, bool takesCrater) => false;

    protected override void AfterFall()
    {
        if (Life > ChuteReleaseTime && !_paraDeployed)
        {
            _paraDeployed = true;
            ParachuteAnimation.Play();
        }
    }
}
