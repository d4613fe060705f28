/*
 * Carries what is known about a departure (door, offsets, door position) over a scene load and
 * uses it to line up the next level. SaveSceneInfo or ArriveAt has to run before the load.
 * GameManager calls SetScene when it sets up a scene and again when it adopts a player, because
 * nothing can be placed without a live one. The same object counts puzzle attempts across loads
 * and passes the outcomes to the analytics object.
 */
namespace Quorvel.Game;

/// <summary>
/// What one level hands to the next. A new level is shifted so that its arrival door stands where the departure door
/// stood, which makes a change of room look like one continuous world.
/// </summary>
public sealed class ZovSceneManager
{
    public const int NoDoor = -1;
    private const float SlideSeconds = 0.5f;
    private const float DeathGreySeconds = 1;

    /// <summary>
    /// Door position minus player position. Place subtracts it again: a door at (10, 2) with offset
    /// (1, 0) puts the player at (9, 2).
    /// </summary>
    private Vector3 playerOffsetFromDoor;
    /// <summary>
    /// Player position minus camera position. Zero means that no offset applies, and Place then
    /// leaves the camera where the level shift put it.
    /// </summary>
    private Vector3 cameraOffsetFromPlayer;
    private int lastEnteredDoorID = NoDoor;
    private Vector2 lastDoorPos;
    private bool puzzleStarted;
    private int puzzleAttempts;

    private static VantorAnalyticsIntegration Analytics => GameManager.instance.vantorAnalyticsIntegration;
    private static string PuzzleName => "Level" + Scenes.Active.Name;
    private static int PuzzleSeconds => (int)MathF.Round(Time.SinceSceneLoad);

    public Vector3 GetPlayerOffset() => playerOffsetFromDoor;

    public Vector3 GetCameraOffset() => cameraOffsetFromPlayer;

    public int GetLastDoorID() => lastEnteredDoorID;

    public void SaveSceneInfo(
        Vector3 playerOffsetFromDoor,
        Vector3 cameraOffsetFromPlayer,
        int lastEnteredDoorID,
        Vector2 lastDoorPos
    )
    {
        this.playerOffsetFromDoor = playerOffsetFromDoor;
        this.cameraOffsetFromPlayer = cameraOffsetFromPlayer;
        this.lastEnteredDoorID = lastEnteredDoorID;
        this.lastDoorPos = lastDoorPos;
    }

    /// <summary>Makes the next level start with the player right at a door, which stands at the origin.</summary>
    public void ArriveAt(int doorID) => SaveSceneInfo(Vector3.Zero, Vector3.Zero, doorID, Vector2.Zero);

    /// <summary>Unlocks the arrival door and, once there is a player, places the level, the player and the camera.</summary>
    public void SetScene()
    {
        Audio.SetParameter(SoundGroups.World, SoundParameter.Volume, 1);
        Audio.SetParameter(SoundGroups.World, SoundParameter.Pitch, 1);

        var doors = Scenes.FindAll<Door>();
        if (doors.Find(door => door.doorID == lastEnteredDoorID) is not { } arrival)
        {
            // With no arrival door, as after NoDoor, nothing is moved or unlocked, but a level
            // that holds a start door still counts as an attempt.
            if (doors.Exists(door => door.puzzleState == Door.PuzzleState.Start))
                StartPuzzle();
            return;
        }
        if (GameManager.LivePlayer is { } player)
            Place(arrival, player);
        arrival.RemoveLock();
    }

    public void LoadLevelFromDoor(Door door, string sceneName)
    {
        // Completion is logged before StopPuzzle, which sets the attempts back to 0. A passage
        // door does neither, so the puzzle runs on into the next room.
        if (puzzleStarted && door.puzzleState == Door.PuzzleState.End)
            Analytics.LogPuzzleComplete(PuzzleName, puzzleAttempts, PuzzleSeconds);
        if (puzzleStarted && door.puzzleState != Door.PuzzleState.Passage)
            StopPuzzle();
        GameManager.instance.transitions.SlideInStart(SlideSeconds, sceneName);
    }

    public void KillPlayer(Vector2 playerPosition)
    {
        if (GameManager.LivePlayer is { } player && player.fToGrey.IsLive())
            player.fToGrey.StartFadeToGrey(DeathGreySeconds);
        Voiceover.Instance.SetToResumable();
        if (puzzleStarted)
            Analytics.LogPuzzleFail(PuzzleName, puzzleAttempts, PuzzleSeconds, playerPosition.X, playerPosition.Y);
        // The attempt count stays, so a death on attempt 2 makes the next start attempt 3.
        puzzleStarted = false;
        cameraOffsetFromPlayer = Vector3.Zero;
    }

    public void Quit(Vector2 playerPosition) =>
        Analytics.LogPuzzleQuit(PuzzleName, puzzleAttempts, PuzzleSeconds, playerPosition.X, playerPosition.Y);

    public void StartPuzzle()
    {
        puzzleStarted = true;
        puzzleAttempts++;
    }

    public void StopPuzzle()
    {
        puzzleStarted = false;
        puzzleAttempts = 0;
    }

    private static void Shift(string root, Vector2 by)
    {
        var transform = Scenes.Find(root)!.Transform;
        transform.Position = (transform.Position2D + by).WithZ(0);
    }

    private void Place(Door arrival, PlayerNew player)
    {
        // A last door position of (10, 0) and an arrival door at (4, 1) give a shift of (6, -1).
        // The level must move before the player, whose position is taken from the door's shifted
        // one.
        var shift = lastDoorPos - arrival.Transform.Position2D;
        Shift("/Scene", shift);
        Shift("/Camera", shift);
        player.Transform.Position = arrival.Transform.Position - playerOffsetFromDoor;
        if (!Maths.Approximately(cameraOffsetFromPlayer, Vector3.Zero))
            CameraMain.Camera.Transform.Position = player.Transform.Position - cameraOffsetFromPlayer;
        if (arrival.puzzleState == Door.PuzzleState.Start)
            StartPuzzle();
    }
}
