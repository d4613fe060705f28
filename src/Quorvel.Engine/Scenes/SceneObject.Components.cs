using System.Runtime.InteropServices;

namespace Quorvel.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>A view that is good until a component is added or destroyed.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>Adds a component, lets <paramref name="setUp"/> fill in its fields, and then wakes it.</summary>
    public T AddComponent<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = new T();
        setUp?.Invoke(component);
        Attach(component);
        component.FinishBuilding();
        component.Reconcile();
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class =>
        GetComponent<T>() ?? throw new ContentException(Origin, $"'{Name}' needs a {typeof(T).Name}");

    public List<T> GetComponents<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The first such component on this object or above it.</summary>
    public T? GetComponentInParents<T>()
        where T : class => GetComponent<T>() ?? Parent?.GetComponentInParents<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
            if (
                (includeInactive || child.Object.ActiveSelf)
                && child.Object.GetComponentInChildren<T>(includeInactive) is { } found
            )
                return found;
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(member => member.components).OfType<T>()];

    /// <summary>This object and everything below it, depth first.</summary>
    public List<SceneObject> Tree(bool includeInactive = false)
    {
        List<SceneObject> members = [];
        Gather(members, includeInactive);
        return members;
    }

    /// <summary>The descendant, active or not, at an exact path such as "Arm/Hand".</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Transform.Children)
            if (name.SequenceEqual(child.Object.Name))
                return slash < 0 ? child.Object : child.Object.FindChild(path[(slash + 1)..]);
        return null;
    }

    /// <summary>Calls the named method on every component that has one. Having none is fine.</summary>
    public void Send(string message, params Span<object?> arguments)
    {
        for (int i = 0; i < components.Count && IsActive; i++)
            NamedCall.Find(components[i].GetType(), message, arguments.Length)?.Invoke(components[i], arguments);
    }

    internal void Attach(Component component)
    {
        component.Object = this;
        components.Add(component);
        if (IsActive)
            Runtime.Current.Director.Index.Add(component);
    }

    internal void Forget(Component component)
    {
        if (components.Remove(component) && IsActive)
            Runtime.Current.Director.Index.Remove(component);
    }

    private void Gather(List<SceneObject> members, bool includeInactive)
    {
        members.Add(this);
        foreach (var child in Transform.Children)
            if (includeInactive || child.Object.ActiveSelf)
                child.Object.Gather(members, includeInactive);
    }
}
