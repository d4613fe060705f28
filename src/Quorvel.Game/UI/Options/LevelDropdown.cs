/*
 * Fills a dropdown with the sorted level names and, each time it is enabled, shows the active
 * scene if it is listed. Choosing a level stores it as the checkpoint, then starts the load.
 */
namespace Quorvel.Game;

/// <summary>For development: lists every level and jumps to the chosen one. The first option is only a prompt.</summary>
public sealed class LevelDropdown : Component
{
    private Dropdown dropdown = null!;
    private string[] levelOptions = [];

    public static void LoadSelectedLevel(string sceneName)
    {
        GameManager.instance.ZovSceneManager.ArriveAt(ZovSceneManager.NoDoor);
        GameManager.LivePlayer?.Object.Destroy();
        // LoadNextLevel takes no name, so the checkpoint must name the level first.
        SaveLoadManager.Instance.Checkpoint(sceneName, ZovSceneManager.NoDoor, Vector3.Zero);
        LoadingComponent.Instance.LoadNextLevel();
    }

    public void LoadSelectedLevel()
    {
        if (dropdown.Value != 0)
            LoadSelectedLevel(dropdown.Options[dropdown.Value]);
    }

    protected override void OnBuilt() => dropdown = Require<Dropdown>();

    protected override void Awake()
    {
        levelOptions = GameManager.instance.GetLevelNames(sort: true);
        // The names go after the prompt, so levelOptions[0] becomes option 1.
        dropdown.Options.AddRange(levelOptions);
    }

    protected override void OnEnable()
    {
        if (dropdown.Options.IndexOf(Scenes.Active.Name) is >= 0 and var index)
            dropdown.Value = index;
    }
}
