namespace Quorvel.Engine;

/// <summary>The life-cycle calls that the engine makes on a component.</summary>
internal enum Call
{
    Update,
    FixedUpdate,
    LateUpdate,
    Awake,
    OnEnable,
    Start,
    OnDisable,
    OnDestroy,
    OnSceneLoaded,
    OnApplicationQuit,
}
