namespace Quorvel.Engine;

/// <summary>A scene that is being read in the background.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops while the scene is held back.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name, Task<SceneAsset> reading)
    {
        Name = name;
        Reading = reading;
    }

    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene has been entered, or has failed to load and the error is logged.</summary>
    public bool IsDone { get; internal set; }

    public float Progress =>
        IsDone ? 1
        : IsRead ? ReadyProgress
        : 0;

    internal string Name { get; }
    internal Task<SceneAsset> Reading { get; }
    internal bool IsRead => Background.HasFinished(Reading);
}
