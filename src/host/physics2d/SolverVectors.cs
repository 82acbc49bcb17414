/*
 * Converts between the game's vectors and the solver's, component by component, without scaling.
 */
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace SlimeToy.Host;

internal static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);
}
