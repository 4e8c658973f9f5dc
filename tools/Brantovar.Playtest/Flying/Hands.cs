namespace Brantovar.Playtest.Flying;

/// <summary>Works the flight controls through the real input. Call its methods before every step.</summary>
public abstract class Hands(GameSession session)
{
    protected GameSession Session => session;

    protected ButtonsController Panel => session.Hud.ActiveButtonsController;

    /// <summary>Steers an aeroplane towards a heading in degrees: 0 is right, 90 up.</summary>
    public abstract void Head(float heading);

    /// <summary>Leans the stick of a helicopter or a parachute, by up to 1 on each axis.</summary>
    public abstract void Lean(Vector2 lean);

    /// <summary>Moves the lever towards a level from -100 to 100, and says whether the hand is free again.</summary>
    public abstract bool SetLever(float level);

    /// <summary>Moves the turn switch towards a side, -1 or 1, and says whether the hand is free again.</summary>
    public abstract bool SetSwitch(int side);

    public abstract void LetGo();
}
