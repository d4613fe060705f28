namespace Quorvel.Game;

/// <summary>
/// Marks a development aid. Outside a development build the component that it names, or else its whole object, is
/// taken away as the scene wakes, so that a player never meets it.
/// </summary>
public sealed class DebugOnly : Component
{
    public Component? aid;

    /// <summary>Whether this is a development build: one compiled for debugging.</summary>
    public static bool InDevelopment =>
#if DEBUG
        true;
#else
        false;
#endif

    protected override void Awake()
    {
        if (InDevelopment)
            return;
        if (!aid.IsLive())
        {
            Object.SetActive(false);
            Object.Destroy();
            return;
        }
        // Off at once, so that it does not start in the frame before it goes.
        aid.Enabled = false;
        aid.Destroy();
    }
}
