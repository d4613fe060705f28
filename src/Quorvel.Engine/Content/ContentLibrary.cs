using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvel.Engine;

/// <summary>Loads and shares a run's assets. Safe to use from a background load.</summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<Type, AssetLoader> loaders;
    private readonly ConcurrentDictionary<(Type Type, string Name), object> cache = [];

    public ContentLibrary(ContentFiles files, IEnumerable<Assembly> assemblies)
    {
        // Finding the types loads every one of them, and the YAML reader's first document is slow: both go to workers
        // while this thread waits for the listing and reads the project's settings.
        Assembly[] named = [.. assemblies];
        var types = Task.Run(() => new TypeCatalogue(named));
        Yaml.PrepareInBackground();
        Files = files;
        Project = new ProjectSettings(files);
        Build = new BuildList(files);
        Types = types.GetAwaiter().GetResult();
        loaders = Types.CreateAll<AssetLoader>().ToDictionary(loader => loader.AssetType);
    }

    /// <summary>Raised when content gives a value to a field that carries a <see cref="ContentNameAttribute"/>.</summary>
    internal event Action<ContentNameAttribute, DataNode>? NameUsed;

    /// <summary>Raised with a template's name when another file uses it.</summary>
    internal event Action<string>? TemplateUsed;

    public ContentFiles Files { get; }
    public ProjectSettings Project { get; }
    public BuildList Build { get; }

    internal TypeCatalogue Types { get; }
    internal IEnumerable<AssetLoader> Loaders => loaders.Values;

    public T? Find<T>(string name)
        where T : class => (T?)Find(loaders[typeof(T)], name);

    public T Load<T>(string name)
        where T : class =>
        Find<T>(name) ?? throw new ContentException(new Origin(name), $"there is no {typeof(T).Name} of this name");

    public IEnumerable<string> Names<T>() => loaders[typeof(T)].Names(this);

    /// <summary>Reads data as any type that a component's field may have, except references to objects.</summary>
    public T Bind<T>(DataNode data) => (T)Bind(data, typeof(T))!;

    public object? Bind(DataNode data, Type type) => new ValuePlanner(this, null).Plan(data, type)([]);

    internal AssetLoader? LoaderOf(Type type) => loaders.GetValueOrDefault(type);

    internal object? Find(AssetLoader loader, string name)
    {
        var key = (loader.AssetType, name);
        if (cache.TryGetValue(key, out object? asset))
            return asset;
        return loader.Load(this, name) is { } loaded ? cache.GetOrAdd(key, loaded) : null;
    }

    internal void NoteTemplate(string name) => TemplateUsed?.Invoke(name);

    internal void NoteName(ContentNameAttribute kind, DataNode name) => NameUsed?.Invoke(kind, name);

    internal void ForgetSceneAssets()
    {
        foreach (var key in cache.Keys)
            if (loaders[key.Type].Life == AssetLife.OneScene)
                cache.TryRemove(key, out _);
    }
}
