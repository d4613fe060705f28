namespace Quorvel.Engine;

/// <summary>An object or a component. References to it outlast it, so test them with <see cref="Liveness.IsLive"/>.</summary>
public abstract class Destructible
{
    internal abstract bool IsDestroyed { get; }

    /// <summary>Where the scene index keeps it; -1 while it is not on an active object.</summary>
    internal int IndexSlot { get; set; } = -1;

    /// <summary>Destroys this at the end of the tick, or of the one in which a delay in game time runs out.</summary>
    public void Destroy(float delay = 0) => Runtime.Current.Director.Doom(this, delay);

    public abstract void DestroyNow();
}
