/*
 * Holds the one selected item and turns keys and pad controls into update, submit and move events
 * for it. SendEvents calls Navigate after the pointers, so keys act on whatever a pointer has just
 * selected. Select is the way in for each change of selection, and lastSelected outlives a cleared
 * one so that Navigate can restore it.
 */
namespace Quorvel.Engine;

internal sealed partial class InterfaceSystem
{
    private static readonly Binding[] SubmitControls = [Key.Return, Key.NumEnter, Key.Space, PadControl.Action1];
    /// <summary>
    /// The order decides when several directions come in one tick: ReadMove returns the first
    /// match, so Up together with Right gives Up.
    /// </summary>
    private static readonly (MoveDirection Direction, Binding[] Controls)[] MoveControls =
    [
        (MoveDirection.Up, [Key.UpArrow, Key.W, PadControl.DPadUp, PadControl.LeftStickUp]),
        (MoveDirection.Down, [Key.DownArrow, Key.S, PadControl.DPadDown, PadControl.LeftStickDown]),
        (MoveDirection.Left, [Key.LeftArrow, Key.A, PadControl.DPadLeft, PadControl.LeftStickLeft]),
        (MoveDirection.Right, [Key.RightArrow, Key.D, PadControl.DPadRight, PadControl.LeftStickRight]),
    ];

    private Selectable? selected;
    private Selectable? lastSelected;
    /// <summary>
    /// While set, Select does nothing. WithdrawMouse uses it to keep hover handlers from changing
    /// the selection.
    /// </summary>
    private bool isSelectionHeld;

    public List<Selectable> Selectables { get; } = [];
    /// <summary>
    /// An item that is no longer live reads as no selection, so callers need not check.
    /// </summary>
    public Selectable? Selected => selected.IsLive() ? selected : null;
    public MoveDirection MoveSent { get; private set; }

    public void Select(Selectable? item)
    {
        var before = Selected;
        if (item == before || isSelectionHeld)
            return;

        // Both fields change before the handlers run, so OnDeselect already finds the new item in
        // Selected. Selecting null keeps lastSelected.
        selected = item;
        lastSelected = item ?? lastSelected;
        Handlers.Send<ISelectHandler>(before?.Object, static handler => handler.OnDeselect());
        Handlers.Send<ISelectHandler>(item?.Object, static handler => handler.OnSelect());
    }

    private static MoveDirection ReadMove()
    {
        foreach (var (direction, controls) in MoveControls)
            if (Array.Exists(controls, static control => control.State.WasPressed || control.State.WasRepeated))
                return direction;
        return MoveDirection.None;
    }

    private void Navigate()
    {
        var move = ReadMove();
        bool submit = Array.Exists(SubmitControls, static control => control.State.WasPressed);
        MoveSent = MoveDirection.None;
        if (Selected is { IsUsable: true } item)
            SendTo(item.Object, move, submit);
        // A pointer that wandered off has left nothing selected; the first key brings the selection back.
        else if ((submit || move != MoveDirection.None) && lastSelected is { IsUsable: true })
        {
            // This key is spent on bringing the selection back: neither OnSubmit nor OnMove is
            // sent, though MoveSent still reports the direction.
            Select(lastSelected);
            MoveSent = move;
        }
    }

    /// <summary>
    /// Submit wins over a move in the same tick, and MoveSent then stays None. Otherwise MoveSent
    /// is set while the arguments are evaluated, so OnMove handlers can already read it.
    /// </summary>
    private void SendTo(SceneObject target, MoveDirection move, bool submit)
    {
        Handlers.Send<IUpdateSelectedHandler>(
            Handlers.Nearest<IUpdateSelectedHandler>(target),
            static handler => handler.OnUpdateSelected()
        );
        if (submit)
            Handlers.Send<ISubmitHandler>(target, static handler => handler.OnSubmit());
        else if (move != MoveDirection.None)
            Handlers.Send<IMoveHandler, MoveDirection>(
                target,
                MoveSent = move,
                static (handler, move) => handler.OnMove(move)
            );
    }
}
