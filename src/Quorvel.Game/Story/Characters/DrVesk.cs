/*
 * Enabling the component starts the Vanish routine, which silences the speech, turns on the smoke,
 * waits 3 seconds and then fades the renderers over 1 second.
 */
namespace Quorvel.Game;

/// <summary>Dr Vesk's exit: once enabled, he stops talking and fades away in smoke.</summary>
public sealed class DrVesk : CharacterEvents
{
    private const float SmokeTime = 3;
    private const float FadeTime = 1;

    public SceneObject? smoke;

    private List<Renderer> renderers = [];

    /// <summary>
    /// Does not call the base Start, so player and cameraControls are not filled in here.
    /// </summary>
    protected override void Start() => renderers = Object.GetComponentsInChildren<Renderer>();

    protected override void OnEnable() => Disappear();

    public void Disappear() => StartRoutine(Vanish());

    private Routine Vanish()
    {
        if (speech.IsLive())
            speech.Enabled = false;
        if (smoke.IsLive())
            smoke.SetActive(true);

        yield return Wait.Seconds(SmokeTime);
        foreach (float t in Blend.Over(FadeTime))
        {
            SetOpacity(1 - t);
            yield return Wait.Frame;
        }

        // Ensures full transparency even if the last step of the blend fell short of 1.
        SetOpacity(0);
    }

    private void SetOpacity(float opacity)
    {
        foreach (Renderer renderer in renderers)
            renderer.SetOpacity(opacity);
    }
}
