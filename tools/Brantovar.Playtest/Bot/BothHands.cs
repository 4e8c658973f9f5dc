using Brantovar.Playtest.Flying;

namespace Brantovar.Playtest.Bot;

/// <summary>One hand keeps the pointer on the stick, and the other works the lever and the turn switch by their keys.</summary>
internal sealed class BothHands(GameSession session) : Hands(session)
{
    /// <summary>The stick replays a wider swing than this leg by leg, long after the hand has moved on.</summary>
    private const float WidestSwing = 25;

    private readonly MouseHand _mouse = new(session);
    private readonly KeyHands _keys = new(session);

    public override void Head(float heading)
    {
        float present = Session.Player.zRot * Angles.ToDegrees;
        float pull = Session.Player.PlaneError.AngleError * Angles.ToDegrees;

        // Damaged controls pull to one side, and the hand leans against that.
        _mouse.Head(Session.Player.OnGround ? heading : Approach.Angle(present, heading - pull, WidestSwing));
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
