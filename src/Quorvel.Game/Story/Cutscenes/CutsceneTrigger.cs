/*
 * Runs a chain of optional steps, started by the scene, by the player's trunk entering or by a
 * direct call to TriggerCutscene. That method lets one run through, starts the music and the
 * background load, and hands over to StartDialogue. StartDialogue waits for each pan, cutscene and
 * fade routine in turn, so a step that does not finish holds up all that follow. The next scene is
 * held in async from the first moment and let in only after the fade.
 */
namespace Quorvel.Game;

/// <summary>Runs a cutscene once when the player walks in: the pans around it, and the scene or credits after it.</summary>
public sealed class CutsceneTrigger : Component
{
    private const float FadeOutTime = 3;

    public Cutscene? cutscene;
    public bool triggerOnStart;
    public bool disablePlayer = true;
    public string musicOnTrigger = "";

    /// <summary>Shown before the cutscene: the pan takes <see cref="cameraPanTarget1Time"/> and rests as long again.</summary>
    public Transform? cameraPanTarget;
    public float cameraPanTarget1Time = 2;

    /// <summary>Shown after it: the pan takes <see cref="secondPanSpeed"/> seconds, of which <see cref="cameraPanTarget2Time"/> are waited for.</summary>
    public Transform? cameraPanTarget2;
    public float secondPanSpeed = 4;
    public float cameraPanTarget2Time = 3;
    public ParticleEmitter? particlesToStop;
    public string sceneToLoadOnEnd = "";
    public bool goToCreditsOnEnd;
    public bool enablePlayerOnEnd;
    public bool disableIsInCutsceneOnEnd;

    private bool activated;
    private SceneLoad? async;

    protected override void Start()
    {
        if (triggerOnStart)
            TriggerCutscene();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayerTrunk())
            TriggerCutscene();
    }

    public void TriggerCutscene()
    {
        if (activated)
            return;

        // Set before anything else and not cleared, so walking in again, or walking in after
        // triggerOnStart, does nothing.
        activated = true;
        if (musicOnTrigger != "")
            MusicManager.Instance.PlayMusicTemporary(musicOnTrigger);
        Stage.IsInCutscene = true;
        // The load begins before the pans and the cutscene, so that it can use the time they take.
        if (sceneToLoadOnEnd != "")
            LoadLevel();
        StartRoutine(StartDialogue());
    }

    private void LoadLevel()
    {
        MenuPanel.inputAllowed = false;
        async = Scenes.LoadInBackground(sceneToLoadOnEnd);
        // Keeps the loaded scene from replacing this one in the middle of the cutscene; FadeInto
        // lifts the hold.
        async.AllowActivation = false;
    }

    private Routine StartDialogue()
    {
        if (disablePlayer)
            GameManager.LivePlayer?.DisablePlayer(true);
        if (cameraPanTarget is not null)
            yield return Wait.For(StartRoutine(ShowFirstPoint(cameraPanTarget)));
        if (cutscene.IsLive())
            yield return Wait.For(StartRoutine(Play(cutscene)));
        if (cameraPanTarget2 is not null)
            yield return Wait.For(StartRoutine(ShowSecondPoint(cameraPanTarget2)));
        if (particlesToStop.IsLive())
            particlesToStop.EmissionRate = 0;
        if (async is not null)
            yield return Wait.For(StartRoutine(FadeInto(async)));
        if (goToCreditsOnEnd)
            MenuPanel.GoToEndCredits();
        if (enablePlayerOnEnd)
            Stage.ReleasePlayer();
        if (disableIsInCutsceneOnEnd)
            Stage.IsInCutscene = false;
    }

    private Routine ShowFirstPoint(Transform point)
    {
        CameraControls camera = CameraControls.Main;
        yield return Wait.For(
            StartRoutine(
                camera.PanTargetToTransform(
                    point,
                    cameraPanTarget1Time,
                    stopPanning: false,
                    camera.target.Transform.Position,
                    startOffPlayer: false
                )
            )
        );
        // With the usual 2 seconds, the pan and the rest make 4 before the cutscene starts.
        yield return Wait.Seconds(cameraPanTarget1Time);
    }

    private static Routine Play(Cutscene cutscene)
    {
        cutscene.StartCutscene();
        // EndCutscene sets complete as soon as its closing routine has begun, so a closing pan of
        // the cutscene may still be running when this returns. Something has to call EndCutscene,
        // or the steps after this one do not come. As complete stays set, a cutscene that has
        // ended before is not waited for.
        while (!cutscene.complete)
            yield return Wait.Frame;
    }

    private Routine ShowSecondPoint(Transform point)
    {
        // The pan is not waited for, only the time below. With 4 seconds of pan and 3 of waiting,
        // the next step overlaps its last second.
        StartRoutine(CameraControls.Main.PanTo(point, secondPanSpeed));
        yield return Wait.Seconds(cameraPanTarget2Time);
    }

    private static Routine FadeInto(SceneLoad next)
    {
        Stage.FadeOut(FadeOutTime);
        // Waits exactly as long as the fade takes, so the change of scene comes once the picture
        // is out.
        yield return Wait.Seconds(FadeOutTime);
        next.AllowActivation = true;
    }
}
