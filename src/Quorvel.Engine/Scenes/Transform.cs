namespace Quorvel.Engine;

/// <summary>An object's place, turn and size, relative to its parent and in the world. Angles are in degrees.</summary>
public sealed partial class Transform
{
    private Matrix4x4 matrix;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised when the world pose first changes after <see cref="Matrix"/> was last read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; }

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Turns about z, then x, then y.</summary>
    public Vector3 LocalEuler
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>The local turn about z, anticlockwise.</summary>
    public float LocalAngle
    {
        get => LocalEuler.Z;
        set => LocalEuler = LocalEuler with { Z = value };
    }

    public Quaternion LocalRotation
    {
        get => Rotations.FromEuler(LocalEuler);
        set => LocalEuler = Rotations.ToEuler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world x and y. Setting it keeps z.</summary>
    public Vector2 Position2D
    {
        get => Position.XY();
        set => Position = value.WithZ(Position.Z);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The world turn about z, from -180 to 180.</summary>
    public float Angle
    {
        get => Rotations.ToEuler(Rotation).Z;
        set => Rotation = Rotations.FromEuler(Rotations.ToEuler(Rotation) with { Z = value });
    }

    /// <summary>The product of the scales down the tree; exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    /// <summary>The object's own x axis in the world. It follows rotation only, not a negative scale.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (isStale)
                Recompute();
            return ref matrix;
        }
    }

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    /// <summary>An axis scaled to zero maps to zero, so flat objects are safe.</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        var offset = (Parent?.ToLocal(point) ?? point) - LocalPosition;
        if (LocalEuler != Vector3.Zero)
            offset = Vector3.Transform(offset, Quaternion.Conjugate(LocalRotation));
        return Divide(offset, LocalScale);
    }

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private void Change(ref Vector3 stored, Vector3 value)
    {
        if (stored == value)
            return;

        stored = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.MarkStale();
        Moved?.Invoke();
    }

    private void Recompute()
    {
        matrix = Matrix4x4.CreateScale(LocalScale);
        if (LocalEuler != Vector3.Zero)
            matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        if (Parent is not null)
            matrix *= Parent.Matrix;
        isStale = false;
    }
}
