namespace Quorvel.Game;

/// <summary>Destroys every root object that listens. The player's listener is on a child, and stays.</summary>
public sealed class DestroyOtherAudioListeners : Component
{
    protected override void Awake()
    {
        foreach (AudioListener listener in Scenes.FindAll<AudioListener>())
        {
            if (listener.Object.Parent is null)
                listener.Object.Destroy();
        }
    }
}
