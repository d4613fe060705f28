namespace Quorvel.Engine;

/// <summary>An object or a component. References to it outlast it, so test them with <see cref="Liveness.IsLive"/>.</summary>
public abstract class Destructible
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the tick, or of the one in which a delay in game time runs out.</summary>
    public void Destroy(float delay = 0) => Runtime.Current.Director.Doom(this, delay);

    public abstract void DestroyNow();
}
