namespace Quorvel.Game;

/// <summary>A scripted scene: a clip that moves the cast, between two story flags.</summary>
public sealed partial class Cutscene : Component
{
    private const float EndPanTime = 2;

    public ClipPlayer? animation;
    public bool playOnStart;
    public EventTrigger eventToTriggerOnStart;
    public EventTrigger eventToTriggerOnEnd;

    /// <summary>The point that the camera is taken to.</summary>
    public Transform? cameraHijack;
    public float cameraHijackTime = 6;

    /// <summary>Opens on <see cref="cameraHijack"/> and glides to the player.</summary>
    public bool hiJackCamOnStart = true;

    /// <summary>Pans jump to their starting point first.</summary>
    public bool startOffPlayer;
    public bool endCutsceneAfterPanFromPlayerToHijack;
    public bool panCameraOnEnd;
    public bool enablePlayerOnEnd = true;

    /// <summary>Leaves the game in cutscene mode for the next scene to carry on.</summary>
    public bool isCutsceneInNextScene;
    public Transform? SceneToTeleport;
    public bool cutscenePlaying;

    /// <summary>Set once the end has begun, and never cleared.</summary>
    public bool complete;

    // Looked up at need: a trigger that starts earlier in the scene may start this cutscene before its own start.
    private static CameraControls CameraControls => CameraControls.Main;

    protected override void Start()
    {
        if (!playOnStart)
            return;

        Stage.IsInCutscene = true;
        StartCutscene();
    }

    protected override void OnDestroy()
    {
        if (cutscenePlaying)
            LeaveCutsceneMode();
    }

    public void StartCutscene()
    {
        SaveLoadManager.Instance.TriggerEvent(eventToTriggerOnStart);
        cutscenePlaying = true;
        if (animation.IsLive())
            animation.Play();
        if (hiJackCamOnStart && cameraHijack is not null)
            StartRoutine(HijackPan(cameraHijack.Position, CameraControls.target.Transform));
    }

    /// <summary>Plays a clip and does nothing else.</summary>
    public void StartCutsceneByName(string name)
    {
        if (animation.IsLive())
            animation.Play(name);
    }

    public void EndCutscene()
    {
        StartRoutine(End());
        complete = true;
    }

    private Routine HijackPan(Vector3 from, Transform to) =>
        CameraControls.PanTargetToTransform(to, cameraHijackTime, stopPanning: true, from, startOffPlayer);

    private Routine End()
    {
        SaveLoadManager.Instance.TriggerEvent(eventToTriggerOnEnd);
        cutscenePlaying = false;
        if (cameraHijack is not null)
            CameraControls.cameraHijack = null;
        if (panCameraOnEnd)
            yield return Wait.For(StartRoutine(CameraControls.PanToPlayer(EndPanTime)));
        if (enablePlayerOnEnd)
            Stage.ReleasePlayer();
        LeaveCutsceneMode();
    }

    private void LeaveCutsceneMode()
    {
        if (!isCutsceneInNextScene)
            Stage.IsInCutscene = false;
    }
}
