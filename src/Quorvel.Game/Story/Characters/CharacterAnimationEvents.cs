/*
 * Gives animation clips simple methods to call by name. Those with a number look the character up
 * through Character and pass the pose on to its CharacterAnimationState; the others reach the
 * conversation or the live player. A missing target makes the call do nothing, so a clip can play
 * on without it.
 */
namespace Quorvel.Game;

/// <summary>Lets a cutscene's clip direct two characters, numbered 0 and 1, and the player.</summary>
public sealed class CharacterAnimationEvents : Component
{
    public CharacterAnimationState? characterAnimationState;
    public CharacterAnimationState? characterAnimationState2;
    public Speech? speech;

    public void SetIdle(int n) => Character(n)?.SetIdle();

    public void SetIdleFlipped(int n) => Character(n)?.SetIdleFlipped();

    public void SetWalking(int n) => Character(n)?.SetWalking();

    public void SetTalking(int n) => Character(n)?.SetTalking();

    public void SetTyping(int n) => Character(n)?.SetTyping();

    public void SetTuckIn(int n) => Character(n)?.SetTuckIn();

    public void SetStandUp(int n) => Character(n)?.SetStandUp();

    public void SetDecloak(int n) => Character(n)?.SetDecloak();

    public void SetTurn(int n) => Character(n)?.SetTurn();

    public void SetHugZov(int n) => Character(n)?.SetHugZov();

    public void ShutEyes(int n) => Character(n)?.SetShutEyes();

    /// <summary>
    /// The name goes to the animator as a bool, so it must match one there.
    /// </summary>
    public void SetStringState(string name, int n) => Character(n)?.SetStringState(name);

    /// <summary>Always paces character 1.</summary>
    public void SetWalkSpeed(float speed) => Character(1)?.SetWalkSpeed(speed);

    public void StartConversation()
    {
        if (speech.IsLive())
            speech.StartConversation();
    }

    public void DisablePlayer() => GameManager.LivePlayer?.DisablePlayer(true);

    /// <summary>
    /// Calls the same player method as DisablePlayer, with false in place of true.
    /// </summary>
    public void EnablePlayer() => GameManager.LivePlayer?.DisablePlayer(false);

    public void PlayerHugMum() => GameManager.LivePlayer?.HugMum();

    /// <summary>
    /// Numbers other than 0 and 1 give null, which the callers' ?. turns into no action.
    /// </summary>
    private CharacterAnimationState? Character(int n) =>
        n switch
        {
            0 => characterAnimationState,
            1 => characterAnimationState2,
            _ => null,
        };
}
