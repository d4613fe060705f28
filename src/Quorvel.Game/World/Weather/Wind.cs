/*
 * Start runs Blow, which takes the material's cutoff from 1 to 0, swaps the mask, takes the cutoff
 * back to 1 and destroys the object, about two seconds in all.
 */
namespace Quorvel.Game;

/// <summary>One streak of wind: drawn in from its tail, then rubbed out the same way.</summary>
public sealed class Wind : Component
{
    private const float StrokeSeconds = 1;

    private static readonly ShaderName Cutoff = "_Cutoff";
    private static readonly ShaderName CutTexture = "_CutTex";

    public Texture? maskReverse;

    protected override void Start() => StartRoutine(Blow(Require<Renderer>().Material));

    private static Routine Draw(Material material, float from, float to, float seconds)
    {
        foreach (float t in Blend.Over(seconds))
        {
            material.SetFloat(Cutoff, Maths.Lerp(from, to, t));
            yield return Wait.Frame;
        }
    }

    private Routine Blow(Material material)
    {
        yield return Wait.For(StartRoutine(Draw(material, 1, 0, StrokeSeconds)));
        // The mask may change only between the strokes, while the cutoff is 0, so each stroke is
        // awaited in full.
        material.SetTexture(CutTexture, maskReverse);
        yield return Wait.For(StartRoutine(Draw(material, 0, 1, StrokeSeconds)));
        Object.Destroy();
    }
}
