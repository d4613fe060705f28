/*
 * Tests whether a flat box at depth z may be seen, using six planes taken from a view-projection
 * matrix. A box is rejected only when it lies wholly behind one plane, so some boxes near a corner
 * pass unseen.
 */
namespace Quorvel.Engine;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 left,
        right,
        bottom,
        top,
        near,
        far;

    public Frustum(Matrix4x4 viewProjection)
    {
        // Vectors multiply from the left, so clip coordinates come from columns; transposing makes
        // these readable as rows.
        var m = Matrix4x4.Transpose(viewProjection);
        (left, right, bottom, top, near, far) = (m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z);
    }

    public bool Touches(Bounds box, float z)
    {
        var centre = new Vector4(box.Centre, z, 1);
        var extents = new Vector4(box.Size / 2, 0, 0);
        return Inside(left) && Inside(right) && Inside(bottom) && Inside(top) && Inside(near) && Inside(far);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
