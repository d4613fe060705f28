namespace Quorvel.Game;

/// <summary>Gives the pending reply when the player presses Action.</summary>
public sealed class PlayerResponse : Singleton<PlayerResponse>, IResponse
{
    private ResponseTransitionNode? response;

    public void AddResponse(ResponseTransitionNode response) => this.response = response;

    public void ClearResponses() => response = null;

    // A reply left pending belongs to a conversation that went with its scene.
    protected override void OnSceneLoaded() => ClearResponses();

    protected override void Update()
    {
        if (response?.GetTransitionTarget() is { IsComplete: true } && !MenuPanel.IsPaused && Speech.PressedOn)
            response.Transition();
    }
}
