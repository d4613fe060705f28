namespace Quorvel.Tests;

/// <summary>A game that stands in one of the main road's rooms with every colour, for tests that work the devices.</summary>
public abstract class RoomTest : IDisposable
{
    private readonly LoggedErrorCheck errorCheck = new();

    protected HeadlessGame Game { get; } = new(MainRoad.Content());

    protected static PlayerNew Player => GameManager.LivePlayer!;
    protected static ZovColorNames Background => CameraMain.Camera!.Require<CameraColour>().colour;
    protected static bool WheelIsOpen => ColourWheelTrigger.instance.maskActive;

    public virtual void Dispose()
    {
        Game.Dispose();
        errorCheck.Check(Game.Errors);
    }

    protected static Vector2 CentreOf(string control) => Scenes.Find(control)!.Require<RectTransform>().ScreenCentre;

    protected void Enter(string room, int door = ZovSceneManager.NoDoor)
    {
        Game.StartAt(room, door, save => save.StartingColours = 0b11_1110_1101);
        Game.Run(0.5f);
    }

    /// <summary>Posts the events, and plays long enough for the game to answer them.</summary>
    protected void Play(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        Game.Run(0.05f);
    }
}
