namespace Quorvel.Engine;

public abstract partial class Component
{
    /// <summary>Particles of this emitter hit a collider on this object: once a frame, however many they were.</summary>
    protected virtual void OnParticleHit(ParticleEmitter emitter) { }

    internal void ReceiveParticleHit(ParticleEmitter emitter)
    {
        try
        {
            if (IsRunning)
                OnParticleHit(emitter);
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }
}
