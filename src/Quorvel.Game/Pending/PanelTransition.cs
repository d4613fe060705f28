/*
 * Names the four stages of a panel's transition and reports Invisible whatever begin calls are
 * made.
 */
namespace Quorvel.Game;

public class PanelTransition : Component
{
    public enum State
    {
        TransitionIn,
        Visible,
        TransitionOut,
        Invisible,
    }

    public State TransitionState => State.Invisible;

    public void BeginTransitionIn() { }

    public void BeginTransitionOut() { }
}
