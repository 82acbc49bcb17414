using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace SlimeToy.Host;

/// <summary>
/// The solver's own broad phase, which also says when a step's solve is done: the solver looks for new pairs then,
/// and sweeps fast bodies next.
/// </summary>
internal sealed class SteppingBroadPhase : DynamicTreeBroadPhase, IBroadPhase<FixtureProxy>
{
    private bool isArmed;

    /// <summary>Told once in each step that follows <see cref="Arm"/>, after the solve and before the sweeps.</summary>
    public Action? Solved { get; set; }

    public World? World { get; set; }

    public void Arm() => isArmed = true;

    void IBroadPhase<FixtureProxy>.UpdatePairs(BroadphaseDelegate callback)
    {
        UpdatePairs(callback);

        // Outside a step, or after a sweep within it, the solver is looking for pairs for another reason.
        if (isArmed && World is { IsLocked: true })
        {
            isArmed = false;
            Solved?.Invoke();
        }
    }
}
