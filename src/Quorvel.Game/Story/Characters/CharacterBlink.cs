/*
 * Start launches a routine that waits a random time between the two limits, fires the blink
 * trigger and repeats while the component is enabled.
 */
namespace Quorvel.Game;

/// <summary>Blinks a character's eyes now and then.</summary>
public sealed class CharacterBlink : Component
{
    public float minSeconds = 0.5f;
    public float maxSeconds = 8;

    private Animator animator = null!;

    protected override void Start()
    {
        animator = Require<Animator>();
        StartRoutine(Blink());
    }

    private Routine Blink()
    {
        while (Enabled)
        {
            yield return Wait.Seconds(Chance.Between(minSeconds, maxSeconds));
            // The trigger takes its name from this method, so renaming the method breaks the link
            // to the animator.
            animator.SetTrigger(nameof(Blink));
        }
    }
}
