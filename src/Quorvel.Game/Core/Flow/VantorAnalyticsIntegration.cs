namespace Quorvel.Game;

/// <summary>Where puzzle statistics would be reported. The game reports them to nobody.</summary>
public sealed class VantorAnalyticsIntegration
{
    public void Start() { }

    public void LogPuzzleComplete(string levelName, int attempts, int totalDuration) { }

    public void LogPuzzleFail(string levelName, int attempts, int totalDuration, float playerX, float playerY) { }

    public void LogPuzzleQuit(string levelName, int attempts, int totalDuration, float playerX, float playerY) { }
}
