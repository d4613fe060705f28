namespace Quorvel.Game;

/// <summary>The base of managers that exist once and survive scene loads.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? instance;

    /// <summary>The live instance, else one found in the loaded scenes, else a new one.</summary>
    public static T Instance
    {
        get
        {
            if (!instance.IsLive())
                instance = Scenes.FindFirst<T>() ?? SceneObject.Create(typeof(T).Name).AddComponent<T>();
            return instance;
        }
    }

    protected override void Awake()
    {
        if (instance.IsLive() && instance != this)
        {
            Object.Destroy();
            return;
        }
        instance = (T)this;
        Object.KeepAcrossLoads();
    }
}
