namespace Quorvel.Game;

/// <summary>Loads in the background what play would otherwise stall for, and keeps it for the whole run.</summary>
public sealed partial class ResourcesPreload : Component
{
    public const string CutoutMaterials = "CutoutShaderMaterials";
    private const string CutoutFolder = "CutoutShaderMaterials/";
    private const string GrabMaterial = "BlendModes/SpriteDefault/Grab";

    private static readonly string[] preloadItems =
    [
        "Colourblind/Symbols/LimeSymbol",
        "Colourblind/Symbols/NoSymbol",
        "Colourblind/Symbols/AquaSymbol",
        "Colourblind/Symbols/BlueSymbol",
        "Colourblind/Symbols/PurpleSymbol",
        "Colourblind/Symbols/PinkSymbol",
        "Colourblind/Symbols/RedSymbol",
        "Colourblind/Symbols/OrangeSymbol",
        "Colourblind/Symbols/YellowSymbol",
        "Prefabs/FixedCanvases",
        "Prefabs/CanvasWorld",
        GrabMaterial,
        CutoutMaterials,
    ];

    private static readonly Dictionary<string, object?[]> preloadedResources = [];

    /// <summary>Null when there is no such resource. A preload item that is not cached yet is cached now.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (path != CutoutMaterials && preloadItems.Contains(path) && !preloadedResources.ContainsKey(path))
            preloadedResources[path] = [LoadDirectly(path)];
        if (preloadedResources.TryGetValue(path, out object?[]? cached))
            return (T?)cached[0];

        Log.Info($"ResourcesPreload Load<T> doesnt contain ({path})");
        return Assets.Find<T>(path);
    }

    /// <summary>A template or a material; null when there is neither.</summary>
    public static object? Load(string path)
    {
        if (preloadedResources.TryGetValue(path, out object?[]? cached))
            return cached[0];

        Log.Info($"ResourcesPreload Load doesnt contain ({path})");
        return LoadDirectly(path);
    }

    /// <summary>The templates and materials in a folder.</summary>
    public static object?[] LoadAll(string path)
    {
        if (preloadedResources.TryGetValue(path, out object?[]? cached))
            return cached;

        Log.Info($"ResourcesPreload LoadAll doesnt contain ({path})");
        return [.. Assets.LoadAll<Template>(path), .. Assets.LoadAll<Material>(path)];
    }

    protected override void Start() => StartRoutine(Preload());

    private static object? LoadDirectly(string path) =>
        (object?)Assets.Find<Template>(path) ?? Assets.Find<Material>(path);

    private static Routine Preload()
    {
        yield return Wait.Frame;
        foreach (string item in preloadItems.Where(item => !preloadedResources.ContainsKey(item)))
        {
            using Routine loading = item switch
            {
                CutoutMaterials => Cache<Material>(item, cutoutShaderMaterials),
                GrabMaterial => Cache<Material>(item, [item]),
                _ => Cache<Template>(item, [item]),
            };
            while (loading.MoveNext())
                yield return loading.Current;
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        ZovColour.GenerateHashTable();
    }

    private static Routine Cache<T>(string item, string[] paths)
        where T : class
    {
        var loaded = new object?[paths.Length];
        for (int i = 0; i < paths.Length; i++)
        {
            // At least a frame in flight, as on any machine, even when the reading is waited for in lockstep.
            AssetRequest<T> request = Assets.LoadInBackground<T>(paths[i]);
            do yield return Wait.Frame;
            while (!request.IsDone);
            loaded[i] = request.Asset;
        }

        // Someone may have needed it, and cached it, in the meantime.
        preloadedResources.TryAdd(item, loaded);
    }
}
