namespace Brantovar.Gameplay.Flight;

/// <summary>The stick as the game's input step sees it. Positions are screen pixels and angles radians.</summary>
public interface IJoystick
{
    void MouseButtonDown(Vector2 pos);

    void MouseButtonUp();

    /// <summary>Where the knob points; 0 when it is centred.</summary>
    float GetAngle();

    /// <summary>The heading wanted of an aeroplane that now has the given one.</summary>
    float GetAngle(float currentDir);

    float InverseAngle(float angle);

    /// <summary>Whether the stick has been let go since the last time this was asked.</summary>
    bool IsTapped();

    void Reset();

    bool IsPressed();

    void MoveTo(Vector2 pos);

    /// <summary>The distance from the screen's bottom left corner, shifted by the knob's offset.</summary>
    int GetDistance(Vector2 position);

    /// <summary>The distance from the stick's centre.</summary>
    int GetDistanceFromLever(Vector2 position);

    /// <summary>The knob's offset from the centre.</summary>
    Vector2 GetXLeverDist();
}
