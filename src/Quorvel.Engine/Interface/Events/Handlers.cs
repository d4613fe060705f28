namespace Quorvel.Engine;

/// <summary>Finds and calls the components that take an interface event.</summary>
internal static class Handlers
{
    /// <summary>The object itself, or the nearest one above it, that has a handler of this kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from)
        where T : class => (from?.GetComponentInParents<T>() as Component)?.Object;

    public static void Send<T>(SceneObject? target, Action<T> call) =>
        Send<T, Action<T>>(target, call, static (handler, call) => call(handler));

    public static void Send<T, TValue>(SceneObject? target, TValue value, Action<T, TValue> call)
    {
        for (int i = 0; target.IsLive() && i < target.Components.Length; i++)
        {
            var component = target.Components[i];
            try
            {
                if (component is T handler && component.IsRunning)
                    call(handler, value);
            }
            catch (Exception exception)
            {
                Log.Fault(component, exception);
            }
        }
    }
}
