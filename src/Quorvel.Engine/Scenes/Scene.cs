namespace Quorvel.Engine;

/// <summary>A loaded scene and the root objects that go when it does.</summary>
public sealed class Scene(string name, int buildIndex = -1)
{
    public string Name => name;

    /// <summary>-1 for a scene made at run time.</summary>
    public int BuildIndex => buildIndex;

    internal List<SceneObject> Roots { get; } = [];

    internal void Adopt(SceneObject root)
    {
        root.Owner?.Release(root);
        root.Owner = this;
        Roots.Add(root);
    }

    internal void Release(SceneObject root)
    {
        root.Owner = null;
        Roots.Remove(root);
    }

    internal void DestroyRoots()
    {
        while (Roots.Count > 0)
            Roots[0].DestroyNow();
    }
}
