namespace Quorvel.Engine;

/// <summary>A pair of ears. The first one enabled listens until <see cref="Audio.Listener"/> names another.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable()
    {
        if (!Audio.Listener.IsLive())
            Audio.Listener = this;
    }
}
