/*
 * Poses a character through its animator. The pose methods end in SetStringState, which leaves a
 * bool set, or in Fire, which sends a trigger; both first clear the exclusive states so that two
 * of them are not on together. Meanwhile Update measures the distance moved and feeds it to the
 * walk speed.
 */
namespace Quorvel.Game;

/// <summary>Poses a character by name, and paces its walk by how fast it really moves.</summary>
public sealed class CharacterAnimationState : Component
{
    public const string Idle = "Idle";
    public const string Talking = "Talking";
    private const string IdleFlipped = "IdleFlipped";
    private const string Walking = "Walking";
    private const string Typing = "Typing";
    private const string WalkSpeed = "WalkSpeed";

    /// <summary>
    /// ClearStates resets just these names. Another bool, such as TuckIn, stays on after the next
    /// pose.
    /// </summary>
    private static readonly string[] ExclusiveStates = [Idle, IdleFlipped, Walking, Talking, Typing];

    public string initialState = "";
    public bool setWalkSpeedVelocity = true;

    private Animator animator = null!;
    private Vector2 lastPosition;

    protected override void Awake() => animator = Require<Animator>();

    protected override void Start()
    {
        // Without this the first Update would measure from the origin and report a huge speed.
        lastPosition = Transform.Position2D;
        if (initialState != "")
            animator.SetBool(initialState, true);
    }

    protected override void Update()
    {
        Vector2 position = Transform.Position2D;
        // Moving 0.1 units in 0.02 seconds gives a speed of 5. The Delta test avoids dividing by
        // zero when time stands still.
        if (setWalkSpeedVelocity && Time.Delta > 0 && animator.GetBool(Walking))
            SetWalkSpeed(Vector2.Distance(position, lastPosition) / Time.Delta);
        // Recorded even when not walking, so the first walking frame measures a single frame's
        // movement.
        lastPosition = position;
    }

    public void SetIdle() => SetStringState(Idle);

    public void SetIdleFlipped() => SetStringState(IdleFlipped);

    public void SetWalking() => SetStringState(Walking);

    public void SetTalking() => SetStringState(Talking);

    public void SetTyping() => SetStringState(Typing);

    public void SetTuckIn() => SetStringState("TuckIn");

    public void SetStandUp() => SetStringState("StandUp");

    public void SetShutEyes() => SetStringState("ShutEyes");

    public void SetDecloak() => Fire("Decloak");

    public void SetTurn() => Fire("Turn");

    public void SetHugZov() => Fire("HugZov");

    /// <summary>
    /// While the character walks with setWalkSpeedVelocity on, the next Update overwrites this
    /// value.
    /// </summary>
    public void SetWalkSpeed(float speed) => animator.SetFloat(WalkSpeed, speed);

    public void SetStringState(string name)
    {
        ClearStates();
        animator.SetBool(name, true);
    }

    private void Fire(string trigger)
    {
        ClearStates();
        animator.SetTrigger(trigger);
    }

    private void ClearStates()
    {
        // A cutscene may pose a character that has not been switched on yet.
        animator = Require<Animator>();
        foreach (string state in ExclusiveStates)
            animator.SetBool(state, false);
    }
}
