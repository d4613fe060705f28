/*
 * Holds the single set of input actions, which Instance builds on first use. The actions named in
 * Type live in the playerActions array, and each matching property reads and writes its own slot,
 * so code can take an action by name or loop over them all. Move, ColourWheel and MouseMove each
 * join four actions into a two-axis value. The four mouse movement actions are plain fields
 * outside the array, so loops over it pass them by.
 */
namespace Quorvel.Game;

/// <summary>The game's named actions for keyboard, mouse and pad, and their default bindings.</summary>
public sealed partial class ZovActions : ActionSet
{
    /// <summary>
    /// The values are slots of playerActions and count up from 0, so inserting a name shifts the
    /// slots after it.
    /// </summary>
    public enum Type
    {
        Jump,
        Action,
        Left,
        Right,
        Up,
        Down,
        WheelLeft,
        WheelRight,
        WheelUp,
        WheelDown,
        ShowWheel,
        Pause,
        Unpause,
        /// <summary>
        /// Must stay last: its value is the number of names above it, now 13, and sizes
        /// playerActions.
        /// </summary>
        COUNT,
    }

    /// <summary>
    /// WheelAim has the same 0.7 in its StickAimsFrom, but nothing ties the two constants together.
    /// </summary>
    private const float StickPressThreshold = 0.7f;
    private const float SidewaysRepeatDelay = 0.1f;

    private static ZovActions? instance;

    /// <summary>
    /// The initializer runs before the constructor's body, so the array is there when the property
    /// setters first write to it.
    /// </summary>
    public readonly InputAction[] playerActions = new InputAction[(int)Type.COUNT];
    public readonly TwoAxisAction Move;
    public readonly TwoAxisAction ColourWheel;
    public readonly InputAction MouseLeft;
    public readonly InputAction MouseRight;
    public readonly InputAction MouseUp;
    public readonly InputAction MouseDown;
    public readonly TwoAxisAction MouseMove;

    /// <summary>
    /// Creates the actions without any bindings; CreateWithDefaultBindings adds those afterwards.
    /// </summary>
    private ZovActions()
    {
        // Assigning the property puts the action into its slot of playerActions. A name in Type
        // that got no action here would leave a null for the loops to trip over.
        Jump = CreateAction("Jump");
        Action = CreateAction("Action");
        Pause = CreateAction("Pause");
        Unpause = CreateAction("Unpause");

        Left = CreateAction("Move Left");
        Right = CreateAction("Move Right");
        Up = CreateAction("Move Up");
        Down = CreateAction("Move Down");
        // The four actions must exist by now, since the objects themselves are passed. Assigning
        // Left later would change the slot but not what Move was built from. Each axis goes in as
        // a pair, left before right and down before up.
        Move = new TwoAxisAction(Left, Right, Down, Up);

        WheelLeft = CreateAction("Wheel Left");
        WheelRight = CreateAction("Wheel Right");
        WheelUp = CreateAction("Wheel Up");
        WheelDown = CreateAction("Wheel Down");
        ShowWheel = CreateAction("Show Wheel");
        ColourWheel = new TwoAxisAction(WheelLeft, WheelRight, WheelDown, WheelUp);

        MouseLeft = CreateAction("Mouse Left");
        MouseRight = CreateAction("Mouse Right");
        MouseUp = CreateAction("Mouse Up");
        MouseDown = CreateAction("Mouse Down");
        MouseMove = new TwoAxisAction(MouseLeft, MouseRight, MouseDown, MouseUp);
    }

    /// <summary>
    /// The first read also subscribes the set to pad changes; later reads return the same object.
    /// </summary>
    public static ZovActions Instance => instance ??= CreateWithDefaultBindings();

    public InputAction Jump
    {
        get => playerActions[(int)Type.Jump];
        set => playerActions[(int)Type.Jump] = value;
    }

    public InputAction Action
    {
        get => playerActions[(int)Type.Action];
        set => playerActions[(int)Type.Action] = value;
    }

    public InputAction Left
    {
        get => playerActions[(int)Type.Left];
        set => playerActions[(int)Type.Left] = value;
    }

    public InputAction Right
    {
        get => playerActions[(int)Type.Right];
        set => playerActions[(int)Type.Right] = value;
    }

    public InputAction Up
    {
        get => playerActions[(int)Type.Up];
        set => playerActions[(int)Type.Up] = value;
    }

    public InputAction Down
    {
        get => playerActions[(int)Type.Down];
        set => playerActions[(int)Type.Down] = value;
    }

    public InputAction WheelLeft
    {
        get => playerActions[(int)Type.WheelLeft];
        set => playerActions[(int)Type.WheelLeft] = value;
    }

    public InputAction WheelRight
    {
        get => playerActions[(int)Type.WheelRight];
        set => playerActions[(int)Type.WheelRight] = value;
    }

    public InputAction WheelUp
    {
        get => playerActions[(int)Type.WheelUp];
        set => playerActions[(int)Type.WheelUp] = value;
    }

    public InputAction WheelDown
    {
        get => playerActions[(int)Type.WheelDown];
        set => playerActions[(int)Type.WheelDown] = value;
    }

    public InputAction ShowWheel
    {
        get => playerActions[(int)Type.ShowWheel];
        set => playerActions[(int)Type.ShowWheel] = value;
    }

    public InputAction Pause
    {
        get => playerActions[(int)Type.Pause];
        set => playerActions[(int)Type.Pause] = value;
    }

    public InputAction Unpause
    {
        get => playerActions[(int)Type.Unpause];
        set => playerActions[(int)Type.Unpause] = value;
    }

    /// <summary>
    /// Covers movement only: WheelLeft and the other wheel directions give false.
    /// </summary>
    public static bool IsDirectionType(Type type) => type is Type.Left or Type.Right or Type.Up or Type.Down;

    /// <summary>
    /// Goes by the last input, so a pad that is merely connected does not count.
    /// </summary>
    public bool IsControllerInUse() => LastInputKind == BindingKind.Pad;

    public string ActiveDeviceName() => Input.ActivePad.Name;

    public void SetThresholds()
    {
        Pad pad = Input.ActivePad;
        // Steps through the enum by value, so it relies on the directions of both sticks lying
        // together in PadControl, from LeftStickUp to RightStickRight.
        for (PadControl direction = PadControl.LeftStickUp; direction <= PadControl.RightStickRight; direction++)
            pad[direction].PressThreshold = StickPressThreshold;

        // Only left and right get this delay; up and down keep the one they have.
        pad[PadControl.LeftStickLeft].RepeatDelay = SidewaysRepeatDelay;
        pad[PadControl.LeftStickRight].RepeatDelay = SidewaysRepeatDelay;
    }
}
