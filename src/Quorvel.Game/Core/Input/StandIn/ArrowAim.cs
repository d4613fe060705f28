namespace Quorvel.Game;

/// <summary>The arrow keys as one of eight directions.</summary>
internal sealed class ArrowAim
{
    // Nobody lets go of two keys in the same tick.
    private const int DiagonalGraceTicks = 8;

    private Vector2 direction;
    private int grace;

    /// <summary>Returns a unit direction, or none when no arrow is held. Call once a tick.</summary>
    public Vector2? Update()
    {
        var held = new Vector2(Held(Key.RightArrow) - Held(Key.LeftArrow), Held(Key.UpArrow) - Held(Key.DownArrow));
        bool isHalfOfDiagonal = held != direction && Vector2.Dot(held, direction) > 0 && !IsDiagonal(held);
        if (isHalfOfDiagonal && grace > 0)
            grace--;
        else
            (direction, grace) = (held, DiagonalGraceTicks);

        return direction == Vector2.Zero ? null : Vector2.Normalize(direction);
    }

    private static bool IsDiagonal(Vector2 keys) => keys.X != 0 && keys.Y != 0;

    // An arrow that the player has bound to an action belongs to that action.
    private static int Held(Key arrow) =>
        Input.Keyboard[arrow].IsPressed && !ZovActions.Instance.HasBinding(arrow) ? 1 : 0;
}
