namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>Turns the children of its node, which are a vehicle's wheels.</summary>
public sealed class WheelController : Component
{
    public IReadOnlyList<Node> Wheels => Node.Children;

    public void Rotate(float amount)
    {
        for (int i = 0; i < Wheels.Count; i++)
        {
            Wheels[i].Rotate(0, 0, amount);
        }
    }
}
