/*
 * Turns positions and the objects under them into hover, press, drag, click and scroll events.
 * MoveTo must come before Press, which works from the stored position and hovered object. Press
 * fixes a separate target for press, click and drag, each the nearest handler of its kind, and
 * Release ends all three. In between, drags go to the fixed target even when the pointer has left
 * it.
 */
namespace Quorvel.Engine;

/// <summary>Follows the mouse or one finger, and sends its events.</summary>
internal sealed class Pointer
{
    /// <summary>
    /// In pixels from the press. A drag from (100, 100) to (112, 100) can still click; at (113,
    /// 100) the click is gone, even if the pointer returns.
    /// </summary>
    private const float DragThreshold = 12;

    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? clicked;
    private SceneObject? dragged;
    private Vector2 pressedAt;
    private Vector2 position;

    public void MoveTo(Vector2 point, SceneObject? under)
    {
        // The movement has to be worked out before the old position is overwritten.
        var drag = new PointerEvent(point, point - position);
        position = point;
        Hover(under);
        if (dragged is null || drag.Delta == Vector2.Zero)
            return;

        // Scrolling a list by one of its items is not a click on that item.
        if (Vector2.Distance(point, pressedAt) > DragThreshold)
            clicked = null;
        Handlers.Send<IDragHandler, PointerEvent>(dragged, drag, static (handler, drag) => handler.OnDrag(drag));
    }

    public void Press()
    {
        pressedAt = position;
        pressed = Handlers.Nearest<IPressHandler>(hovered);
        clicked = Handlers.Nearest<IClickHandler>(hovered);
        dragged = Handlers.Nearest<IDragHandler>(hovered);
        Handlers.Send<IPressHandler, PointerEvent>(
            pressed,
            new(position),
            static (handler, at) => handler.OnPointerDown(at)
        );
    }

    public void Release(bool mayClick)
    {
        Handlers.Send<IPressHandler, PointerEvent>(
            pressed,
            new(position),
            static (handler, at) => handler.OnPointerUp(at)
        );
        // Compares handlers and not the objects hit, so a release over another child of the same
        // button still clicks.
        if (mayClick && clicked == Handlers.Nearest<IClickHandler>(hovered))
            Handlers.Send<IClickHandler>(clicked, static handler => handler.OnPointerClick());
        pressed = clicked = dragged = null;
    }

    public void Scroll(float notches) =>
        Handlers.Send<IScrollHandler, PointerEvent>(
            Handlers.Nearest<IScrollHandler>(hovered),
            new(position, new Vector2(0, notches)),
            static (handler, wheel) => handler.OnScroll(wheel)
        );

    /// <summary>
    /// Objects that hold both the old and the new target hear nothing. Going from item A to its
    /// sibling B in one panel sends an exit to A and an enter to B, but none to the panel.
    /// </summary>
    public void Hover(SceneObject? under)
    {
        var before = hovered;
        hovered = under;
        for (var left = before; left is not null && !Holds(left, under); left = left.Parent)
            Handlers.Send<IHoverHandler>(left, static handler => handler.OnPointerExit());
        for (var entered = under; entered is not null && !Holds(entered, before); entered = entered.Parent)
            Handlers.Send<IHoverHandler>(entered, static handler => handler.OnPointerEnter());
    }

    private static bool Holds(SceneObject outer, SceneObject? inner) =>
        inner?.Transform.IsWithin(outer.Transform) == true;
}
