/*
 * Ranks two components or objects by where a depth-first walk meets them, as a comparison for
 * sorting. Components on one object compare by their place in its list; otherwise their objects
 * are lifted to sibling ancestors, or to two roots, whose places decide.
 */
namespace Quorvel.Engine;

/// <summary>
/// The order of a walk through the loaded scenes: those kept across loads first, each tree depth first, and on
/// one object its components as they were added.
/// </summary>
internal static class SceneOrder
{
    public static int Compare(Component a, Component b) =>
        a.Object == b.Object
            ? Position(a.Object.Components, a).CompareTo(Position(a.Object.Components, b))
            : Compare(a.Object, b.Object);

    public static int Compare(SceneObject a, SceneObject b)
    {
        int depthA = Depth(a.Transform);
        int depthB = Depth(b.Transform);
        var (x, y) = (a.Transform, b.Transform);
        // Lifts the deeper one to the other's depth; at most one of these two loops runs.
        for (int depth = depthA; depth > depthB; depth--)
            x = x.Parent!;
        for (int depth = depthB; depth > depthA; depth--)
            y = y.Parent!;
        // They meet only if one holds the other or both are the same, so the shallower goes first:
        // depth 1 before depth 3.
        if (x == y)
            return depthA.CompareTo(depthB);

        // Depths are equal here, so both reach the roots' null parent together.
        while (x.Parent != y.Parent)
            (x, y) = (x.Parent!, y.Parent!);
        return x.Parent is { } parent
            ? Position(parent.Children, x).CompareTo(Position(parent.Children, y))
            : RootRank(x.Object).CompareTo(RootRank(y.Object));
    }

    private static int Depth(Transform transform)
    {
        int depth = 0;
        for (var above = transform.Parent; above is not null; above = above.Parent)
            depth++;
        return depth;
    }

    private static int Position<T>(ReadOnlySpan<T> siblings, T one)
        where T : class
    {
        for (int i = 0; i < siblings.Length; i++)
            if (siblings[i] == one)
                return i;
        return -1;
    }

    /// <summary>
    /// The scene's rank decides, and the root's index counts only within one scene.
    /// </summary>
    private static (int Scene, int Root) RootRank(SceneObject root) =>
        (Runtime.Current.Director.RankOf(root.Owner!), root.Owner!.Roots.IndexOf(root));
}
