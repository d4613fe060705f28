namespace Quorvel.Engine;

/// <summary>Loads scenes and searches them. A change of scene happens at the end of the tick.</summary>
public static class Scenes
{
    public static Scene Active => Director.Active;

    /// <summary>Every root object, active or not; those that survive loads come first.</summary>
    public static IEnumerable<SceneObject> Roots => Director.Roots;

    private static SceneDirector Director => Runtime.Current.Director;

    /// <summary>-1 for a scene that the build does not hold.</summary>
    public static int BuildIndexOf(string name) => Runtime.Current.Content.Build.Find(name)?.Index ?? -1;

    /// <summary>Replaces every loaded scene. When the new one cannot be loaded, that is logged and the old ones stay.</summary>
    public static void Load(string name) => Director.Request(name, inBackground: false);

    public static void Load(int buildIndex) => Load(Runtime.Current.Content.Build.NameAt(buildIndex));

    public static SceneLoad LoadInBackground(string name) => Director.Request(name, inBackground: true);

    /// <summary>Adds an empty scene beside the loaded ones.</summary>
    public static Scene Create(string name) => Director.Create(name);

    /// <summary>Makes the scene the one that new objects belong to.</summary>
    public static void SetActive(Scene scene) => Director.Active = scene;

    public static void Unload(int buildIndex) => Director.Unload(buildIndex);

    /// <summary>The first active object of that name, or the one at an absolute path such as "/Scene".</summary>
    public static SceneObject? Find(string name) =>
        ActiveObjects().FirstOrDefault(candidate => name == (name.StartsWith('/') ? candidate.Path : candidate.Name));

    /// <summary>Every active object with that tag, in scene order.</summary>
    public static List<SceneObject> FindTagged(string tag)
    {
        List<SceneObject> found = [.. Director.Index.Tagged(tag)];
        found.Sort(SceneOrder.Compare);
        return found;
    }

    /// <summary>The first such component on an active object, in scene order.</summary>
    public static T? FindFirst<T>()
        where T : class
    {
        Component? first = null;
        foreach (var list in Director.Index.Matching(typeof(T)))
        foreach (var component in list)
            if (!first.IsLive() || SceneOrder.Compare(component, first) < 0)
                first = component;
        return first as T;
    }

    /// <summary>Every such component on an active object, in scene order.</summary>
    public static List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var list in Director.Index.Matching(typeof(T)))
        foreach (var component in list)
            found.Add((T)(object)component);
        if (found.Count > 1)
            found.Sort(static (a, b) => SceneOrder.Compare((Component)(object)a, (Component)(object)b));
        return found;
    }

    private static IEnumerable<SceneObject> ActiveObjects() =>
        Roots.Where(root => root.IsActive).SelectMany(root => root.Tree());
}
