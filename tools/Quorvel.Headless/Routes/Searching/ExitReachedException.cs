namespace Quorvel.Tools;

/// <summary>Ends a search: the player stands at the exit, or has gone through it.</summary>
internal sealed class ExitReachedException(bool through) : RouteException("the player reached the exit")
{
    public bool Through => through;
}
