namespace Quorvel.Tools;

/// <summary>Draws the latest tick of the running game.</summary>
public interface IPhotographer : IDisposable
{
    Picture Take();
}
