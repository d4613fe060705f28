namespace Quorvel.Game;

/// <summary>Holds the reply that the player may give next.</summary>
public interface IResponse
{
    void AddResponse(ResponseTransitionNode response);

    void ClearResponses();
}
