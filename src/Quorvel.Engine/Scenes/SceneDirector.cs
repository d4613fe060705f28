/*
 * Records requests while a tick runs and carries them out near its end, where Runtime.Tick calls
 * DestroyDoomed and then ApplyPendingChange. Enter makes the actual switch, both for the first
 * scene and for a pending load. The loaded list always holds at least one scene; Kept stays
 * outside it, so scene changes pass it by and only Shutdown empties it.
 */
namespace Quorvel.Engine;

/// <summary>Owns the loaded scenes, and carries out destruction and scene changes at the end of a tick.</summary>
internal sealed class SceneDirector
{
    private readonly Runtime runtime;
    private readonly List<Scene> loaded;
    private readonly List<(Destructible Thing, double Due)> doomed = [];
    private SceneLoad? pending;

    public SceneDirector(Runtime runtime)
    {
        this.runtime = runtime;
        // Property initialisers run before this body, so Active already holds its nameless scene.
        loaded = [Active];
    }

    public Scene Kept { get; } = new("Kept across loads");
    public Scene Active { get; set; } = new("");
    public IEnumerable<SceneObject> Roots => loaded.Prepend(Kept).SelectMany(scene => scene.Roots);
    public SceneIndex Index { get; } = new();

    /// <summary>Where a scene's roots come among all roots: those kept across loads first, then in order of loading.</summary>
    public int RankOf(Scene scene) => scene == Kept ? -1 : loaded.IndexOf(scene);

    public void LoadFirst(string? name) =>
        Enter(runtime.Content.Load<SceneAsset>(name ?? runtime.Content.Build.NameAt(0)), announce: false);

    /// <summary>The newest request wins; one that it overtakes counts as done.</summary>
    public SceneLoad Request(string name, bool inBackground)
    {
        var content = runtime.Content;
        // Both ways of reading go through a task, so a failure is held in it until
        // ApplyPendingChange asks for the result. Even a foreground request only finishes reading
        // here; the switch still comes later.
        var reading = new Task<SceneAsset>(() => content.Load<SceneAsset>(name));
        if (inBackground)
            reading.Start(TaskScheduler.Default);
        else
            reading.RunSynchronously(TaskScheduler.Default);

        pending?.IsDone = true;
        return pending = new SceneLoad(name, reading);
    }

    public Scene Create(string name)
    {
        loaded.Add(new Scene(name));
        return loaded[^1];
    }

    public void Unload(int buildIndex)
    {
        // The last loaded scene cannot be unloaded, which is why loaded[0] below exists.
        if (loaded.Count < 2 || loaded.Find(scene => scene.BuildIndex == buildIndex) is not { } leaving)
            return;

        loaded.Remove(leaving);
        if (Active == leaving)
            Active = loaded[0];
        // Destroy only queues the root, so the list does not change while it is walked.
        foreach (var root in leaving.Roots)
            root.Destroy();
    }

    public void Doom(Destructible thing, float delay) => doomed.Add((thing, runtime.Clock.Game + delay));

    public void DestroyDoomed()
    {
        // Count is read afresh on each round, so something that an OnDestroy dooms without delay
        // goes in this same pass.
        for (int i = 0; i < doomed.Count; i++)
            if (runtime.Clock.HasReached(Clock.Game, doomed[i].Due))
                doomed[i].Thing.DestroyNow();
        // Entries not yet due stay, unless their thing was destroyed some other way.
        doomed.RemoveAll(static entry => !entry.Thing.IsLive());
    }

    public void ApplyPendingChange()
    {
        // A load that is still being read or held back stays pending and is looked at again next
        // tick.
        if (pending is not { AllowActivation: true, IsRead: true } load)
            return;

        // Cleared before Enter, so that a request made by a waking component is kept for the next
        // tick.
        pending = null;
        load.IsDone = true;
        try
        {
            // GetResult rethrows the reader's own exception, not an AggregateException, so the
            // catch below can match it.
            Enter(load.Reading.GetAwaiter().GetResult(), announce: true);
        }
        catch (ContentException problem)
        {
            Log.Error($"Cannot load scene {load.Name}: {problem.Message}");
        }
    }

    public void Shutdown()
    {
        Broadcast(Call.OnApplicationQuit);
        foreach (var scene in loaded.Append(Kept))
            scene.DestroyRoots();
    }

    private void Enter(SceneAsset asset, bool announce)
    {
        // Built before anything goes, so that a faulty scene leaves the game where it was.
        runtime.Content.ForgetSceneAssets();
        var roots = asset.BuildRoots();
        foreach (var scene in loaded)
            scene.DestroyRoots();

        loaded.Clear();
        loaded.Add(Active = new Scene(asset.Name, asset.BuildIndex));
        runtime.Clock.SceneLoadedAt = runtime.Clock.Game;
        Wake(roots);
        Log.Info($"Loaded scene {asset.Name}");
        if (announce)
            Broadcast(Call.OnSceneLoaded);
    }

    /// <summary>
    /// Takes two passes, so that when the first root's components wake, the later roots already
    /// belong to the scene and have their activity marked.
    /// </summary>
    private void Wake(List<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            Active.Adopt(root);
            root.MarkActivity();
        }
        foreach (var root in roots)
            root.ReconcileTree();
    }

    private void Broadcast(Call call)
    {
        // Gathered first, because a call may add, move and destroy things. A walk, since it wants everything.
        List<Component> everything =
        [
            .. Roots.Where(root => root.IsActive).SelectMany(root => root.GetComponentsInChildren<Component>()),
        ];
        // Tested again at each turn, since an earlier receiver may have destroyed or deactivated
        // this one.
        foreach (var component in everything)
            if (component.IsLive() && component.Object.IsActive)
                component.Receive(call);
    }
}
