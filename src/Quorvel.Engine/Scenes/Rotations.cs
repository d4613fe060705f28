/*
 * Builds quaternions from yaw (Y), pitch (X) and roll (Z), and reads the angles back from entries
 * of the rotation matrix.
 */
namespace Quorvel.Engine;

/// <summary>Converts between quaternions and Euler angles in degrees (z first, then x, then y).</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        if (degrees == Vector3.Zero)
            return Quaternion.Identity;

        var radians = degrees * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToEuler(Quaternion rotation)
    {
        if (rotation.IsIdentity)
            return Vector3.Zero;

        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // M32 is minus the sine of x. Near x = ±90 degrees, y and z turn about the same axis and
        // cannot be told apart, so z is set to 0 and y takes the whole turn: (90, 30, 10) comes
        // back as (90, 20, 0).
        bool pointsAlongY = MathF.Abs(m.M32) > 0.99999f;
        var radians = pointsAlongY
            ? new Vector3(-MathF.Sign(m.M32) * MathF.PI / 2, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return radians * Maths.RadiansToDegrees;
    }
}
