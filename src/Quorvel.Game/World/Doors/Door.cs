namespace Quorvel.Game;

/// <summary>A way to another level. It knows only its own number; the level graph says where it leads, and so its colour.</summary>
[CallOrder(CallOrders.Door)]
public sealed class Door : Component
{
    [SoundEvent]
    private const string UnlockSound = "SFX/Objects/Doors/BigDoorUnlock";

    [SoundEvent]
    private const string OpenSound = "SFX/Objects/Doors/BigDoorOpen";

    public string SceneName = "";
    public int doorID;
    public bool requiresConfirmation;
    public bool locked;

    /// <summary>The lock drawn on the door, with the clip that opens it.</summary>
    public SceneObject? lockedDoor;

    /// <summary>The door can be entered even while its colour is hidden.</summary>
    public bool isInfrontOfBuilding;
    public string? SceneNameForShowcase;
    public PuzzleState puzzleState;

    private ColourblendObject? colouredObj;
    private bool unlocked;

    /// <summary>How passing the door counts for the puzzle statistics.</summary>
    public enum PuzzleState
    {
        None,
        Start,
        End,
        Passage,
    }

    /// <summary>Saves the arrival as the checkpoint and starts the slide. A door with no link does nothing.</summary>
    public void EnterScene()
    {
        var game = GameManager.instance;
        int arrivalDoor = game.GoThroughDoor(doorID);
        if (arrivalDoor < 0)
            return;

        var playerPosition = game.Player!.Transform.Position;
        var playerOffset = Transform.Position - playerPosition;
        var cameraOffset = playerPosition - CameraMain.Camera.Transform.Position;
        game.ZovSceneManager.SaveSceneInfo(playerOffset, cameraOffset, arrivalDoor, Transform.Position2D);
        if (game.getBuildType == BuildType.Showcase && !string.IsNullOrEmpty(SceneNameForShowcase))
            SceneName = SceneNameForShowcase;

        SaveLoadManager.Instance.Checkpoint(SceneName, arrivalDoor, playerOffset);
        game.ZovSceneManager.LoadLevelFromDoor(this, SceneName);
        SaveLoadManager.Instance.SetProgressPercentage(game.GetDoorPercentage(doorID));
    }

    /// <summary>A door that the player arrives through is never locked behind them.</summary>
    public void RemoveLock()
    {
        if (!locked)
            return;

        locked = false;
        if (lockedDoor.IsLive())
            lockedDoor.Destroy();
        lockedDoor = null;
    }

    protected override void Start()
    {
        SceneName = GameManager.instance.GetDoorDestination(doorID, out var destinationColour);
        colouredObj = GetComponent<ColourblendObject>();
        if (colouredObj.IsLive())
            colouredObj.colour = destinationColour;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayerTrigger() || locked || unlocked || !lockedDoor.IsLive())
            return;

        Audio.Play(UnlockSound, Object);
        Audio.Play(OpenSound, Object);
        unlocked = true;
        lockedDoor.Require<ClipPlayer>().Play();
        if (colouredObj.IsLive())
            colouredObj.hasColourblindSymbol = true;
        if (colouredObj.IsLive())
            colouredObj.CreateColourblindSymbol();
    }
}
