namespace Quorvel.Engine;

/// <summary>A place and a heading (in radians) in the plane of play.</summary>
internal readonly record struct Pose(Vector2 Position, float Angle)
{
    public Matrix3x2 Matrix => Matrix3x2.CreateRotation(Angle) * Matrix3x2.CreateTranslation(Position);

    public static Pose Of(Transform transform) => new(transform.Position2D, float.DegreesToRadians(transform.Angle));

    public static Pose Lerp(Pose from, Pose to, float t) =>
        t >= 1 ? to : new(from.Position + (to.Position - from.Position) * t, from.Angle + (to.Angle - from.Angle) * t);

    /// <summary>
    /// Maps the space of <paramref name="part"/> to the unscaled frame of <paramref name="root"/>, at or above it.
    /// Built from local matrices, so that it stays exact however far from the origin the level lies.
    /// </summary>
    public static Matrix3x2 Between(Transform part, Transform root)
    {
        var chain = Matrix4x4.Identity;
        for (var link = part; link != root; link = link.Parent!)
            chain *=
                Matrix4x4.CreateScale(link.LocalScale)
                * Matrix4x4.CreateFromQuaternion(link.LocalRotation)
                * Matrix4x4.CreateTranslation(link.LocalPosition);

        var m = chain * (root.Matrix with { Translation = Vector3.Zero });
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) * Matrix3x2.CreateRotation(-Of(root).Angle);
    }
}
