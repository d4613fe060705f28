namespace Quorvel.Engine;

/// <summary>
/// Most of what a scene leaves behind has lived long enough to reach the collector's oldest generation, which is
/// swept only when that generation's allowance runs out, rooms later; until then the process holds it. So a moment
/// after a scene is entered, once its first and heaviest ticks are past, a collection in the background hands it
/// back. Its pauses are a few milliseconds, in a light tick.
/// </summary>
internal sealed class LeftSceneCollector
{
    private const int TicksAfterEntering = 6;

    private Scene? scene;
    private int ticks;

    public void Tick(Scene active)
    {
        if (active != scene)
            (scene, ticks) = (active, 0);
        if (++ticks == TicksAfterEntering)
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }
}
