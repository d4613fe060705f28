namespace Quorvel.Game;

/// <summary>Keeps its object across scene loads. A copy that a later scene brings destroys itself.</summary>
public sealed class PersistBetweenScenes : Component
{
    protected override void Awake()
    {
        if (Scenes.FindAll<PersistBetweenScenes>().Count > 1)
            Object.Destroy();
        Object.KeepAcrossLoads();
    }
}
