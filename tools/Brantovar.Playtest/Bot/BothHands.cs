using Brantovar.Playtest.Flying;

namespace Brantovar.Playtest.Bot;

/// <summary>One hand keeps the pointer on the stick, and the other works the lever and the turn switch by their keys.</summary>
internal sealed class BothHands(GameSession session) : Hands(session)
{
    /// <summary>The stick replays a wider swing than this leg by leg, long after the hand has moved on.</summary>
    private const float WidestSwing = 25;
    private const float AboutTurn = 172;

    private readonly MouseHand _mouse = new(session);
    private readonly KeyHands _keys = new(session);
    private float _swing;

    public override void Head(float heading)
    {
        var player = Session.Player;
        float present = player.zRot * Angles.ToDegrees;

        // Damaged controls pull to one side, and the hand leans against that.
        float turn = Angles.Delta(present, heading - (player.PlaneError.AngleError * Angles.ToDegrees));

        // The aircraft answers a step late, so an about-turn that chose its way round afresh each step would dither for ever.
        _swing = MathF.Abs(turn) > AboutTurn ? MathF.CopySign(WidestSwing, _swing) : Math.Clamp(turn, -WidestSwing, WidestSwing);
        _mouse.Head(player.OnGround ? heading : present + _swing);
    }

    public override void Lean(Vector2 lean) => _mouse.Lean(lean);

    public override bool SetLever(float level) => _keys.SetLever(level);

    public override bool SetSwitch(int side) => _keys.SetSwitch(side);

    public override void LetGo()
    {
        _mouse.LetGo();
        _keys.LetGo();
    }
}
