namespace Quorvel.Engine;

/// <summary>One object as the content describes it, with its templates unfolded and its overrides applied.</summary>
internal sealed class Recipe
{
    public string Name { get; set; } = "Object";
    public Origin Origin { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public bool Active { get; set; } = true;
    public Vector3 Position { get; set; }
    public Vector3 Euler { get; set; }
    public Vector3 Scale { get; set; } = Vector3.One;
    public Recipe? Parent { get; set; }
    public List<Recipe> Children { get; } = [];
    public List<ComponentRecipe> Components { get; } = [];

    /// <summary>The place of the object in a built tree, depth first.</summary>
    public int Index { get; set; }

    /// <summary>
    /// Follows a reference: "." is this object, ".." its parent, "/Scene" a root, and "Name" or "Name/Child" the
    /// nearest match, looking below this object first and then ever further up the tree.
    /// </summary>
    public Recipe? Resolve(string path)
    {
        string[] steps = path.Split('/');
        if (steps[0] is "." or "..")
            return Walk(steps);
        if (steps[0] == "")
            return Parent is null ? Walk(steps.AsSpan(1)) : Parent.Resolve(path);
        return FindBelow(path) ?? (Name == steps[0] ? Walk(steps.AsSpan(1)) : null) ?? Parent?.Resolve(path);
    }

    /// <summary>The shallowest descendant that matches the path.</summary>
    public Recipe? FindBelow(string path)
    {
        string[] steps = path.Split('/');
        Queue<Recipe> queue = new(Children);
        while (queue.TryDequeue(out var candidate))
        {
            if (candidate.Name == steps[0] && candidate.Walk(steps.AsSpan(1)) is { } found)
                return found;
            foreach (var child in candidate.Children)
                queue.Enqueue(child);
        }
        return null;
    }

    private Recipe? Walk(ReadOnlySpan<string> steps)
    {
        if (steps.IsEmpty)
            return this;

        string step = steps[0];
        var next =
            step == "." ? this
            : step == ".." ? Parent
            : Children.Find(child => child.Name == step);
        return next?.Walk(steps[1..]);
    }
}
