namespace Quorvel.Game;

/// <summary>What talks and cutscenes direct: the player, the camera and the game's cutscene mode.</summary>
internal static class Stage
{
    public static bool IsInCutscene
    {
        set => GameManager.instance.isInCutscene = value;
    }

    public static void ReleasePlayer()
    {
        GameManager.LivePlayer?.DisablePlayer(false);
        GameManager.LivePlayer?.disabledForCutscene = false;
    }

    public static void FadeOut(float seconds) => GameManager.instance.transitions.FadeOutStart(seconds, "");

    /// <summary>Pans from where the camera is, and stays there.</summary>
    public static Routine PanTo(this CameraControls camera, Transform point, float seconds) =>
        camera.PanTargetToTransform(point, seconds, stopPanning: false, Vector3.Zero, startOffPlayer: false);

    /// <summary>Pans back from where the camera is, and follows the player again.</summary>
    public static Routine PanToPlayer(this CameraControls camera, float seconds) =>
        camera.PanTargetToTransform(
            camera.target.Transform,
            seconds,
            stopPanning: true,
            Vector3.Zero,
            startOffPlayer: false
        );
}
