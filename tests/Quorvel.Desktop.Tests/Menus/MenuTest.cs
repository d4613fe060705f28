/*
 * Turns menu steps into input events for the device in Using and runs the game on after each
 * press. Choose goes through item paths in order: mouse and touch press at the item's centre,
 * while keyboard and pad go through MoveTo, which steps the selection to the item before it is
 * confirmed.
 */
namespace Quorvel.Desktop.Tests;

/// <summary>Works the real menus as a player would, with one device only.</summary>
public abstract class MenuTest : RoomTest
{
    private const int PadId = 1;
    private const int MostMoves = 20;

    protected MenuTest()
    {
        Game.Runtime.Display.Modes = [new(1024, 768), new(1280, 720), new(1600, 900), new(1920, 1080)];
        Enter("Porch");
        Play(InputEvent.PadAttached(PadId, "Pad"));
    }

    /// <summary>
    /// Keyboard is the first value of the enum, so a test that sets nothing plays with keys.
    /// </summary>
    protected Device Using { get; set; }

    protected static SaveLoadManager Save => SaveLoadManager.Instance;
    /// <summary>
    /// Fails unless exactly one panel is found, so each read also checks that no second one is
    /// open.
    /// </summary>
    protected static string OpenPanel => Assert.Single(Scenes.FindAll<MenuPanel>()).Object.Name;

    /// <summary>
    /// The slash makes the path match whole names: "Back" finds "Menu/Back" but not "Menu/GoBack".
    /// First throws if nothing matches.
    /// </summary>
    protected static SceneObject Item(string path) =>
        Scenes
            .Roots.Where(root => root.IsActive)
            .SelectMany(root => root.Tree())
            .First(item => item.Path.EndsWith("/" + path));

    protected static string LabelOf(string path) => Item(path).GetComponentInChildren<Text>()!.Content;

    protected void Press(Key key) => Finish(InputEvent.Key(key, true), InputEvent.Key(key, false));

    protected void Press(PadControl control) =>
        Finish(InputEvent.Pad(PadId, control, 1), InputEvent.Pad(PadId, control, 0));

    protected void Press(Key key, PadControl control)
    {
        if (Using == Device.Keyboard)
            Press(key);
        else
            Press(control);
    }

    protected void Point(Vector2 at)
    {
        if (Using == Device.Touch)
        {
            Finish(InputEvent.Finger(1, FingerPhase.Began, at), InputEvent.Finger(1, FingerPhase.Ended, at));
            return;
        }
        // The button events carry no position, so the pointer has to be there first.
        Play(InputEvent.MouseMove(at));
        Finish(
            InputEvent.MouseButton(MouseControl.LeftButton, true),
            InputEvent.MouseButton(MouseControl.LeftButton, false)
        );
    }

    protected void Pause()
    {
        if (Using is Device.Keyboard or Device.Pad)
            Press(Key.Escape, PadControl.Command);
        else
            Point(CentreOf("PauseButton"));
    }

    protected void Choose(params string[] paths)
    {
        foreach (string path in paths)
        {
            if (Using is Device.Mouse or Device.Touch)
            {
                Point(Item(path).Require<RectTransform>().ScreenCentre);
                continue;
            }
            MoveTo(path);
            Press(Key.Return, PadControl.Action1);
        }
    }

    protected void MoveTo(string path)
    {
        var goal = Item(path).Require<Selectable>();
        for (int moves = 0; !goal.IsSelected; moves++)
        {
            // Turns a selection that circles or sticks into a failure instead of an endless loop.
            Assert.True(moves < MostMoves, $"{path} cannot be reached");
            var way = goal.RectTransform.ScreenCentre - EventSystem.Selected!.RectTransform.ScreenCentre;
            // Height is settled before width: an offset of (200, -40) presses down first, and
            // sideways only once the rows agree to within 1.
            if (MathF.Abs(way.Y) > 1)
                Press(
                    way.Y > 0 ? Key.UpArrow : Key.DownArrow,
                    way.Y > 0 ? PadControl.DPadUp : PadControl.LeftStickDown
                );
            else
                Press(
                    way.X > 0 ? Key.RightArrow : Key.LeftArrow,
                    way.X > 0 ? PadControl.DPadRight : PadControl.DPadLeft
                );
        }
    }

    private void Finish(InputEvent down, InputEvent up)
    {
        Play(down);
        Play(up);
        Game.Run(0.3f);
    }
}
