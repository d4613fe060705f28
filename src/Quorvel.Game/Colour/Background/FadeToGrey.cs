/*
 * Animates the amount of the Grayscale effect beside it, which does the drawing. A fade to grey
 * sets out from the normal picture, while the other two set out from the amount now showing.
 */
namespace Quorvel.Game;

/// <summary>Fades the whole picture to grey and back. It runs on real time, so it works while the game is paused.</summary>
public sealed class FadeToGrey : Component
{
    private const float WashedOut = 0.8f;

    private Grayscale greyscale = null!;

    public void StartFadeToGrey(float duration) => StartFade(duration, 0, 1);

    public void StartFadeToWashedOut(float duration) => StartFade(duration, greyscale.effectAmount, WashedOut);

    public void StartFadeToNormal(float duration) => StartFade(duration, greyscale.effectAmount, 0);

    protected override void Awake() => greyscale = Require<Grayscale>();

    protected override void Start() => greyscale.effectAmount = 0;

    private void StartFade(float duration, float from, float to)
    {
        // Two running fades would both write effectAmount in every frame, so the old one ends
        // first.
        StopAllRoutines();
        StartRoutine(Fade(duration, from, to));
    }

    private Routine Fade(float duration, float from, float to)
    {
        foreach (float t in Blend.Over(duration, Clock.Real))
        {
            greyscale.effectAmount = Maths.SmoothStep(from, to, t);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        // Lands on the exact target: Grayscale skips its work only when the amount is exactly 0.
        greyscale.effectAmount = to;
    }
}
