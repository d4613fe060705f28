/*
 * Raises willShowControllerApplet for about 0.2 seconds when a pad is attached or detached, and
 * lowers it again.
 */
namespace Quorvel.Game;

/// <summary>Waits for pads to stop coming and going, where a console would then show its controller screen.</summary>
public sealed class SwitchControlManager : Component
{
    private const float SettleTime = 0.1f;

    public bool willShowControllerApplet;

    protected override void Awake()
    {
        Object.KeepAcrossLoads();
        Input.PadAttached += ShowControllerApplet;
        Input.PadDetached += ShowControllerApplet;
    }

    /// <summary>
    /// Undoes the subscriptions made in Awake, so that Input no longer calls a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        Input.PadAttached -= ShowControllerApplet;
        Input.PadDetached -= ShowControllerApplet;
    }

    private void ShowControllerApplet(Pad pad)
    {
        // A pad event during the wait starts no second routine and does not prolong the first.
        if (!willShowControllerApplet)
            StartRoutine(WaitForPadsToSettle());
    }

    private Routine WaitForPadsToSettle()
    {
        willShowControllerApplet = true;
        // Two waits of 0.1 seconds each, in real time.
        yield return Wait.RealSeconds(SettleTime);
        yield return Wait.RealSeconds(SettleTime);
        willShowControllerApplet = false;
    }
}
