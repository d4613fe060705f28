namespace Quorvel.Engine;

/// <summary>A shape that blocks or, as a trigger, only notices. It belongs to the nearest body at or above it.</summary>
public abstract partial class Collider : PhysicsPart
{
    private protected Collider() { }

    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Weigh();
        }
    }

    /// <summary>Blocks only what comes down onto its top.</summary>
    public bool IsOneWay { get; set; }

    public PhysicsMaterial? Material { get; set; }

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The body that this collider is part of; null for fixed scenery.</summary>
    public Body? Body
    {
        get
        {
            World?.Refresh();
            return World is null ? NearestBody() : Carrier;
        }
    }

    /// <summary>The box round the shape in the world, also while the collider is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            World?.Refresh();
            if (World is null)
                CutPieces(Pose.Between(Transform, Transform));

            return Extent(World is null ? Pose.Of(Transform).Matrix : FrameToWorld);
        }
    }

    internal Bounds Extent(Matrix3x2 toWorld)
    {
        Bounds? all = null;
        Span<Vector2> room = stackalloc Vector2[Convex.MaxPoints];
        foreach (var piece in Pieces)
        {
            var box = piece.Under(toWorld, room).Bounds;
            all = all?.Including(box.Min).Including(box.Max) ?? box;
        }
        return all ?? Bounds.Around(toWorld.Translation, Vector2.Zero);
    }

    /// <summary>The shape's convex parts, mapped by <paramref name="toFrame"/>; nulls are dropped.</summary>
    private protected abstract IEnumerable<ColliderPiece?> Cut(Matrix3x2 toFrame);

    private protected void Reshape<T>(ref T measure, T value)
    {
        if (EqualityComparer<T>.Default.Equals(measure, value))
            return;
        measure = value;
        shapeIsStale = true;
        MarkStale();
    }
}
