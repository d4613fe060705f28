namespace Quorvel.Engine;

/// <summary>The root of a figure of jointed sprites, drawn facing right.</summary>
public sealed class Rig : Component
{
    private const float HalfTurn = 180;

    /// <summary>Turns the figure about, so that it and its <see cref="Transform.Right"/> point left.</summary>
    public bool Flipped
    {
        get => Transform.LocalEuler.Y == HalfTurn;
        set => Transform.LocalEuler = Transform.LocalEuler with { Y = value ? HalfTurn : 0 };
    }
}
