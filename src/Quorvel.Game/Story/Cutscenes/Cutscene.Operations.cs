/*
 * Moves the camera, the player, the scenery and the sound while a cutscene runs. The pans go on as
 * routines of this component, so their callers get control back before the camera arrives. The
 * player's methods look up the live player at each call and do nothing when there is none.
 */
namespace Quorvel.Game;

// What a cutscene's clip can call by name.
public sealed partial class Cutscene
{
    private const float PanBackTime = 1;
    private const float TeleportDepth = -8;

    public void OnVoiceoverFinish() => StartCutscene();

    public void PanFromPlayer() => StartRoutine(PanToHijack());

    public void PanBackToPlayer() => StartRoutine(CameraControls.PanToPlayer(PanBackTime));

    public void DisablePlayer()
    {
        GameManager.LivePlayer?.DisablePlayer(true);
        GameManager.LivePlayer?.disabledForCutscene = true;
    }

    public void SetPlayerAsleep() => GameManager.LivePlayer?.SetAsleep(true);

    public void SetPlayerAwake() => GameManager.LivePlayer?.SetAsleep(false);

    public void SetPlayerWalkRight() => GameManager.LivePlayer?.ForceToRunRight(true);

    public void SetPlayerEnterDoor() => GameManager.LivePlayer?.ForceEnterDoor();

    /// <summary>Strikes the opening pose of a clip and holds it.</summary>
    public void SetToAnimation(string clip)
    {
        if (animation.IsLive())
            animation.Play(clip);
        if (animation.IsLive())
            animation.Stop();
    }

    /// <summary>Brings <see cref="SceneToTeleport"/> level with the edge of the picture.</summary>
    public void TeleportScene()
    {
        if (SceneToTeleport is null)
            return;

        // Only x comes from the picture's edge: the scene keeps its own height, and its depth is
        // set to 0.
        float x = CameraMain.Camera!.ScreenToWorld(new Vector3(1, 1, TeleportDepth)).X;
        SceneToTeleport.Position = new Vector3(x, SceneToTeleport.Position.Y, 0);
    }

    public void PlaySound([SoundEvent] string sound) => Audio.Play(sound, Object);

    public void PlayMusic(string music) => MusicManager.Instance.PlayMusicTemporary(music);

    public void StopMusic() => Audio.StopAll(MusicManager.MusicSwitch);

    public void FadeOut(float time) => Stage.FadeOut(time);

    private Routine PanToHijack()
    {
        // Needs cameraHijack to be set. The pan starts wherever the camera's target is now, and
        // the wait keeps EndCutscene from cutting it short.
        yield return Wait.For(StartRoutine(HijackPan(CameraControls.target.Transform.Position, cameraHijack!)));
        if (endCutsceneAfterPanFromPlayerToHijack)
            EndCutscene();
    }
}
