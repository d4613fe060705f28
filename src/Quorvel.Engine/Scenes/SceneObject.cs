namespace Quorvel.Engine;

/// <summary>A named node of a scene's tree: a transform, and the components that give it behaviour.</summary>
public sealed partial class SceneObject : Destructible
{
    private bool isDying;
    private bool isDestroyed;

    /// <summary>Makes an object that belongs to no scene, so nothing on it wakes.</summary>
    internal SceneObject(string name, Origin origin)
    {
        Name = name;
        Origin = origin;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag
    {
        get;
        set
        {
            if (IsActive)
                Runtime.Current.Director.Index.Remove(this);
            field = value;
            if (IsActive)
                Runtime.Current.Director.Index.Add(this);
        }
    } = "";
    public Transform Transform { get; }

    /// <summary>Where in the content the object was placed.</summary>
    public Origin Origin { get; }

    public int Layer { get; set; }

    /// <summary>The object's own flag; see <see cref="IsActive"/>.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, with its own flag and those of all its ancestors set.</summary>
    public bool IsActive { get; private set; }

    public SceneObject? Parent => Transform.Parent?.Object;
    public string Path => $"{Parent?.Path}/{Name}";

    /// <summary>The scene that owns this root; null for a child and for an object outside every scene.</summary>
    internal Scene? Owner { get; set; }

    internal override bool IsDestroyed => isDestroyed;

    /// <summary>Makes an empty object at the root of the active scene.</summary>
    public static SceneObject Create(string name)
    {
        var made = new SceneObject(name, default);
        Runtime.Current.Director.Active.Adopt(made);
        made.RefreshActivity();
        return made;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes this object's whole tree survive scene loads, until it is put under another object.</summary>
    public void KeepAcrossLoads() => Runtime.Current.Director.Kept.Adopt(Transform.Root.Object);

    public override void DestroyNow()
    {
        if (isDying)
            return;

        isDying = true;
        RefreshActivity();
        while (components.Count > 0)
        {
            var last = components[^1];
            last.DestroyNow();
            Forget(last);
        }
        foreach (var child in Transform.Children.ToArray())
            child.Object.DestroyNow();
        isDestroyed = true;
        Transform.Unlink();
        Owner?.Release(this);
    }

    public override string ToString() => Path;

    /// <summary>Updates the whole tree's activity first, so that a waking component already finds the rest active.</summary>
    internal void RefreshActivity()
    {
        if (MarkActivity())
            ReconcileTree();
    }

    internal bool MarkActivity()
    {
        bool active = ActiveSelf && !isDying && (Parent?.IsActive ?? Owner is not null);
        if (active == IsActive)
            return false;

        IsActive = active;
        Index(active);
        foreach (var child in Transform.Children)
            child.Object.MarkActivity();
        return true;
    }

    /// <summary>Only active objects are searched, so they alone are in the index.</summary>
    private void Index(bool active)
    {
        var index = Runtime.Current.Director.Index;
        if (active)
            index.Add(this);
        else
            index.Remove(this);
        foreach (var component in components)
            if (active)
                index.Add(component);
            else
                index.Remove(component);
    }

    internal void ReconcileTree()
    {
        // Copies, because a waking component may add, remove and re-parent things.
        foreach (var component in components.ToArray())
            component.Reconcile();
        foreach (var child in Transform.Children.ToArray())
            child.Object.ReconcileTree();
    }
}
