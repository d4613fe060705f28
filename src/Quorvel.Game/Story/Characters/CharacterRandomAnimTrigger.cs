/*
 * Start launches an endless routine that waits a random time between the limits and then fires the
 * chosen trigger.
 */
namespace Quorvel.Game;

/// <summary>Gives a character a fidget: fires one animator trigger now and then.</summary>
public sealed class CharacterRandomAnimTrigger : Component
{
    public string triggerName = "";
    public float minTime = 1;
    public float maxTime = 10;

    private Animator animator = null!;

    protected override void Start()
    {
        animator = Require<Animator>();
        StartRoutine(Fidget());
    }

    private Routine Fidget()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Between(minTime, maxTime));
            animator.SetTrigger(triggerName);
            // Keeps at least a frame between firings, even with both times at 0.
            yield return Wait.Frame;
        }
    }
}
