namespace Quorvel.Tools;

/// <summary>Takes the pictures of a route that is played with <c>--shots</c>.</summary>
internal sealed class RoutePhotographer : IPhotographer
{
    private readonly Photographer photographer = new();

    public Picture Take() => photographer.Take();

    public void Dispose() => photographer.Dispose();
}
