namespace Quorvel.Desktop.Tests;

/// <summary>A tap on the pause button, its press and release in one tick, by each way a pointer reaches it.</summary>
public sealed class PauseTapTests : RoomTest
{
    private static readonly Vector2 Elsewhere = new(700, 300);

    public static TheoryData<string> Ways => ["mouse", "finger", "trackpad", "pen"];

    [Theory, MemberData(nameof(Ways))]
    public void ATapInOneTickOpensThePause(string way)
    {
        Enter("Yard");
        Vector2 pause = CentreOf("PauseButton");
        InputEvent[] tap = way switch
        {
            "mouse" => [.. Click(pause)],
            "finger" => [Finger(FingerPhase.Began, pause), Finger(FingerPhase.Ended, pause)],
            // The system clicks where the pointer is, and the finger lands where it lies on the pad.
            "trackpad" => [Finger(FingerPhase.Began, Elsewhere), .. Click(pause), Finger(FingerPhase.Ended, Elsewhere)],
            // A pen is a finger and a mouse at once.
            _ => [Finger(FingerPhase.Began, pause), .. Click(pause), Finger(FingerPhase.Ended, pause)],
        };
        Array.ForEach(tap, Input.Post);
        Game.Run(0.3f);
        Assert.True(MenuPanel.IsPaused);
    }

    private static InputEvent Finger(FingerPhase phase, Vector2 at) => InputEvent.Finger(0, phase, at);

    private static IEnumerable<InputEvent> Click(Vector2 at) =>
        [
            InputEvent.MouseMove(at),
            InputEvent.MouseButton(MouseControl.LeftButton, true),
            InputEvent.MouseMove(at),
            InputEvent.MouseButton(MouseControl.LeftButton, false),
        ];
}
