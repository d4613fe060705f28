/*
 * Start schedules Action by name, and Action switches on the listed objects once the delay is
 * over.
 */
namespace Quorvel.Game;

/// <summary>Switches objects on a while after it starts.</summary>
public sealed class EnableOnDelay : Component
{
    public SceneObject[] objectsToEnable = [];
    public float delay;

    public void Action()
    {
        // Objects may be destroyed during the wait, so they are tested only now.
        foreach (SceneObject target in objectsToEnable.Where(target => target.IsLive()))
            target.SetActive(true);
    }

    protected override void Start() => CallLater(nameof(Action), delay);
}
