namespace Quorvel.Game;

// Inside a hidden block no colour may be chosen, lest the block close around Zov. She says so with a shake of the head
// rather than a wheel that simply fails to come.
public sealed partial class ColourWheelTrigger
{
    private const float ShakeDegrees = 7;
    private const float ShakeSeconds = 0.45f;
    private const string FigureName = "Figure";

    [SoundEvent]
    private const string RefusedSound = "UIWheel/refused";

    private bool wasRefused;

    /// <summary>Once for each time the stick is pushed, or kept pushed, into a refusal.</summary>
    private void ShowRefusal(bool stickPushed)
    {
        bool refused = stickPushed && overlappingColourObject;
        if (refused && !wasRefused)
        {
            Audio.Play(RefusedSound, Object);
            if (player.IsLive() && player.Object.Tree().FirstOrDefault(part => part.Name == FigureName) is { } figure)
                Tween.ShakeRotation(figure, ShakeDegrees, new(ShakeSeconds) { RealTime = true });
        }
        wasRefused = refused;
    }
}
