namespace Quorvel.Game;

/// <summary>The components that must start and update ahead of the rest, which have order 0.</summary>
public static class CallOrders
{
    public const int Player = -100;

    /// <summary>After the player, whom it follows, and before cutscenes, which pan it.</summary>
    public const int Camera = -50;

    /// <summary>A door hands its colour to its coloured object before that starts.</summary>
    public const int Door = -10;
}
