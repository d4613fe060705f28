/*
 * Brings a game to the point where a route can play: to the title screen, past it into the game,
 * or straight into a chosen scene with a prepared save. The same code closes the running game and
 * opens another, which is how a restart is played. Each new game gets the same options and data
 * folder, and a restart keeps the saved preferences.
 */
namespace Quorvel.Tools;

internal sealed partial class Pilot
{
    private const string TitleScene = "Start";
    private const float LongestLoad = 60;

    public void StartAtTitle()
    {
        game.Runtime.Begin();
        Await(() => Room.SceneName == TitleScene, LongestLoad, "the title never came");
    }

    public void StartFromTitle(bool keepSave)
    {
        if (!keepSave)
            PlayerPrefs.DeleteAll();

        StartAtTitle();
        // Return stays down until the scene changes, however long the title takes to answer. The
        // last Tick posts the release.
        Hands.Hold([Key.Return]);
        Await(() => Room.SceneName != TitleScene, LongestLoad, "the title did not start the game");
        Hands.Release([Key.Return]);
        Tick();
    }

    /// <summary>Begins as if the opening were the saved game.</summary>
    public void StartIn(Opening opening)
    {
        // Checked before the preferences are wiped, so an unknown scene leaves them as they were.
        if (Scenes.BuildIndexOf(opening.Scene) < 0)
            throw new RouteException($"build.yaml has no scene {opening.Scene}");

        PlayerPrefs.DeleteAll();
        game.StartAt(
            opening.Scene,
            opening.Door ?? ZovSceneManager.NoDoor,
            save =>
            {
                opening.GiveEverything();
                if (options.AfterCredits)
                    HeadlessGame.FinishTheStory(save);
            }
        );
        if (opening.Door is { } id)
            _ = Room.Door(id);
        // The place is meant for the feet, but the body's position is what gets set, so the body
        // moves by the difference: feet at (2, 0) and a place of (5, 1) shift it by (3, 1).
        if (opening.Place is { } place)
            Room.Player.Transform.Position2D = Room.Player.rigidbody2D.Position + place - Room.Feet;
        Tick();
    }

    public void AwaitArrival(string scene) =>
        Await(() => Room.SceneName == scene, LongestHold, $"the game did not come to {scene}");

    /// <summary>Quits, starts the program again and continues from the title.</summary>
    public void Restart()
    {
        CloseGame();
        game = NewGame();
        Hands = new Hands();
        StartFromTitle(keepSave: true);
        // StartFromTitle returns as soon as the scene name changes, when the transition may still
        // be running.
        Await(() => !Room.IsChangingScene, LongestLoad, "the picture never faded in");
    }

    private HeadlessGame NewGame()
    {
        var fresh = new HeadlessGame(options.Content, dataFolder, lockstep: options.Lockstep);
        Display display = fresh.Runtime.Display;
        (display.Width, display.Height) = options.ScreenSize;
        display.Language = LocalizedText.Picked(options.Language);
        return fresh;
    }

    private void CloseGame()
    {
        // The photographer goes with its game; clearing the field lets Shot make another for the
        // next one.
        photographer?.Dispose();
        photographer = null;
        game.Dispose();
    }
}
