using System.Runtime.InteropServices;

namespace Quorvel.Engine;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>A view that is good until a child is added or removed.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>True for the other transform itself and for everything below it.</summary>
    public bool IsWithin(Transform other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Moves the object under another, or with null to the root of the active scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Object.Path} cannot be put under itself");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Object.Owner?.Release(Object);
        Unlink();
        if (parent is null)
            Runtime.Current.Director.Active.Adopt(Object);
        else
            LinkTo(parent);

        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.Scale ?? Vector3.One));
        MarkStale();
        Object.RefreshActivity();
    }

    internal void LinkTo(Transform parent)
    {
        Parent = parent;
        parent.children.Add(this);
        MarkStale();
    }

    internal void Unlink()
    {
        Parent?.children.Remove(this);
        Parent = null;
        MarkStale();
    }
}
