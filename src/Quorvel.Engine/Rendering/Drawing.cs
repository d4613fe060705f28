/*
 * Keeps the enabled cameras and the known renderers, and once a tick rebuilds the draw list from
 * them. Tick clears the list, queues the cameras behind any one-time requests, records a pass for
 * each live one and then the overlay, and last tells the objects whose visibility has changed.
 * Renderers join through Add and are dropped in a sweep at the end of the tick.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>Once a tick, works out what the cameras see and writes the draw list. It needs no display.</summary>
public sealed partial class Drawing
{
    private readonly Display display;
    private readonly List<string> sortingLayers;
    private readonly List<Renderer> renderers = [];
    private readonly List<Camera> enabledCameras = [];
    private readonly List<(Camera Camera, RenderTexture? Target)> views = [];
    private readonly List<Seen> seen = [];
    private int lastAge;

    internal Drawing(Display display, ProjectSettings project)
    {
        this.display = display;
        sortingLayers = [.. project.Data.Require("sortingLayers").Items.Select(layer => layer.Text)];
        List = new DrawList(Globals);
    }

    /// <summary>The picture of the latest tick.</summary>
    public DrawList List { get; }

    internal ShaderValues Globals { get; } = new();
    internal Material PlainMaterial { get; } = new(Shader.Plain);
    internal IReadOnlyList<Camera> Cameras => enabledCameras;
    internal Camera? MainCamera => enabledCameras.Find(static camera => camera.Object.Tag == Camera.MainTag);
    /// <summary>
    /// At least 1 by 1, so that an aspect or a scale divided by it stays finite when the display
    /// has no area.
    /// </summary>
    internal Vector2 ScreenSize => new(Math.Max(1, display.Width), Math.Max(1, display.Height));

    /// <summary>Set once something shows the list; only then is art worth preparing.</summary>
    internal bool HasDisplay { get; set; }

    /// <summary>The scene that the list shows.</summary>
    public Scene? Scene { get; private set; }

    internal void Add(Camera camera) => enabledCameras.Add(camera);

    internal void Remove(Camera camera) => enabledCameras.Remove(camera);

    internal void RenderOnce(Camera camera, RenderTexture target) => views.Add((camera, target));

    internal void Add(Renderer renderer)
    {
        // Age is given once and kept when a renderer is added again, so its place among equals in
        // the sort holds. IsListed prevents a second entry when it returns before the sweep has
        // dropped it.
        if (renderer.Age == 0)
            renderer.Age = ++lastAge;
        if (!renderer.IsListed)
            renderers.Add(renderer);
        renderer.IsListed = true;
    }

    internal int RankOf(Renderer renderer)
    {
        // Looked up on first use and then kept. A rank is the layer's position in the project's
        // sortingLayers, so the first layer has rank 0 and is drawn first.
        if (renderer.SortingRank == Renderer.UnknownRank)
            renderer.SortingRank = sortingLayers.IndexOf(renderer.SortingLayer);
        return renderer.SortingRank != Renderer.UnknownRank
            ? renderer.SortingRank
            : throw new ContentException(renderer.Object.Origin, $"unknown sorting layer '{renderer.SortingLayer}'");
    }

    internal void Tick()
    {
        List.Clear();
        Scene = Scenes.Active;
        Globals.SetFloat(TimeName, Time.Now);
        QueueCameras();
        bool screenIsCleared = false;
        foreach (var (camera, target) in CollectionsMarshal.AsSpan(views))
        {
            // Handlers of earlier cameras run in between, so each camera is checked when its turn
            // comes.
            if (!camera.IsLive())
                continue;
            Record(camera, target);
            screenIsCleared |= List.Passes[^1] is { Target: null, Clears: true };
        }
        views.Clear();
        RecordOverlay(clears: !screenIsCleared);
        SendVisibilityNotices();
    }

    private void QueueCameras()
    {
        // Requests from RenderOnce lie before this index and stay ahead. Cameras go in by depth,
        // and equal depths keep the order of enabling: depths 0, 5, 0 become 0, 0, 5.
        int first = views.Count;
        foreach (var camera in enabledCameras)
        {
            int place = views.Count;
            while (place > first && views[place - 1].Camera.Depth > camera.Depth)
                place--;
            views.Insert(place, (camera, null));
        }
    }

    private void SendVisibilityNotices()
    {
        // Goes by index because a handler may add a renderer while the loop runs, which would make
        // a foreach throw.
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            bool wasVisible = renderer.IsVisible;
            (renderer.IsVisible, renderer.IsSeenThisTick) = (renderer.IsSeenThisTick, false);
            if (renderer.IsVisible != wasVisible)
                Notify(renderer.Object, renderer.IsVisible ? DrawingCall.BecameVisible : DrawingCall.BecameInvisible);
        }
        // The test also writes IsListed. A renderer that has stopped stays listed while it still
        // counts as visible, so that the next tick can send its notice.
        renderers.RemoveAll(static renderer => !(renderer.IsListed = renderer.IsRunning || renderer.IsVisible));
    }

    private static void Notify(SceneObject target, DrawingCall call)
    {
        // Each component is asked just before its call, so one that an earlier handler has stopped
        // is passed over.
        for (int i = 0; i < target.Components.Length; i++)
        {
            if (target.Components[i].IsRunning)
                target.Components[i].Receive(call);
        }
    }
}
