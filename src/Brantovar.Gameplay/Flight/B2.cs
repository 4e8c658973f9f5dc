/*
 * Cloak puts the cloak material on the model and starts a countdown, and Step puts the normal
 * material back when it runs out.
 */
namespace Brantovar.Gameplay.Flight;

/// <summary>The flying wing's cloak. It runs out even while the game is paused.</summary>
public sealed class B2 : Behaviour
{
    private const float CloakSeconds = 5;

    private float _cloakTimer;

    public required Material NormalMaterial { get; init; }

    public required Material CloakMaterial { get; init; }

    public bool Cloaked
    {
        get;
        private set
        {
            field = value;
            Node.Find<MeshRenderer>(includeInactive: true)?.Material = value ? CloakMaterial : NormalMaterial;
        }
    }

    /// <summary>
    /// A call while already cloaked starts the five seconds afresh; it does not add to what is
    /// left.
    /// </summary>
    public void Cloak() => (Cloaked, _cloakTimer) = (true, CloakSeconds);

    protected override void Step()
    {
        if (Cloaked)
        {
            _cloakTimer -= Time.Delta;
            if (_cloakTimer <= 0)
            {
                Cloaked = false;
            }
        }
    }
}
