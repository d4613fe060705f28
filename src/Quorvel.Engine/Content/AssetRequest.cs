namespace Quorvel.Engine;

/// <summary>An asset that is being read in the background.</summary>
public sealed class AssetRequest<T>
    where T : class
{
    private readonly Task<T?> reading;

    internal AssetRequest(ContentLibrary content, string name) => reading = Task.Run(() => content.Find<T>(name));

    public bool IsDone => Background.HasFinished(reading);

    /// <summary>Null when there is no such asset. Waits for a request that is not done.</summary>
    public T? Asset => reading.GetAwaiter().GetResult();
}
