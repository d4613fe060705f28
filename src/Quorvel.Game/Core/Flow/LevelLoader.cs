namespace Quorvel.Game;

/// <summary>Jumps to a door of another level when a scene's event asks for it.</summary>
public sealed class LevelLoader : Component
{
    public string? levelToLoad;
    public int doorID;

    public void SetLevelToLoad(string levelName) => levelToLoad = levelName;

    public void SetDoorID(int newDoorID) => doorID = newDoorID;

    public void LoadCachedLevel()
    {
        if (string.IsNullOrEmpty(levelToLoad))
            return;

        GameManager.instance.ZovSceneManager.ArriveAt(doorID);
        SaveLoadManager.Instance.Checkpoint(levelToLoad, doorID, Vector3.Zero);
        GameManager.LivePlayer?.GiveWayToNextPlayer();
        LoadingComponent.Instance.LoadNextLevel();
    }
}
