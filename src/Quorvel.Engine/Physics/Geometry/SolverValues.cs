/*
 * Carries vectors, poses and collider pieces across the border with the solver; angles stay in
 * radians.
 */
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quorvel.Engine;

/// <summary>Conversions between our values and the solver's.</summary>
internal static class SolverValues
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);

    public static Pose GetPose(this SolverBody body) => new(body.Position.FromSolver(), body.Rotation);

    public static void SetPose(this SolverBody body, Pose pose)
    {
        // Only an exactly equal pose skips the call, so an unmoved body is left undisturbed in the
        // solver.
        if (body.GetPose() != pose)
            body.SetTransform(pose.Position.ToSolver(), pose.Angle);
    }

    /// <summary>
    /// Relies on the fixture's Tag holding its piece; another type there makes the cast throw.
    /// </summary>
    public static ColliderPiece GetPiece(this nkast.Aether.Physics2D.Dynamics.Fixture fixture) =>
        (ColliderPiece)fixture.Tag;
}
