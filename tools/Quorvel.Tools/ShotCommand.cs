/*
 * Builds a headless game from the content files, plays one scene in it, moves the camera if asked
 * and saves what the camera sees. Run holds the order together: the display size is set before
 * Play, Reframe comes after Play so that it has the last word on the camera, and one more tick
 * passes before the picture is taken. A scene given as a YAML file is first added to the content
 * under a fixed name. The picture is saved even if the game logged errors; they then show in the
 * exit status.
 */
namespace Quorvel.Tools;

/// <summary>`shot`: plays a scene for a moment with no window and saves a picture of it.</summary>
internal static class ShotCommand
{
    /// <summary>
    /// Names both the added scene file and its entry in build.yaml, `990: Shot`, so the two agree.
    /// </summary>
    private const string LooseScene = "Shot";
    private const int LooseSceneIndex = 990;

    public static int Run(string[] words)
    {
        var options = new ShotOptions(words);
        bool isLoose = options.Scene.EndsWith(".yaml");
        ContentFiles files = HeadlessGame.GameContent(options.ContentFolders);
        if (isLoose)
            files
                .Add($"scenes/{LooseScene}.yaml", File.ReadAllText(options.Scene))
                .Add("build.yaml", $"{LooseSceneIndex}: {LooseScene}");

        using var game = new HeadlessGame(files);
        (game.Runtime.Display.Width, game.Runtime.Display.Height) = options.Size;
        Play(game, isLoose ? LooseScene : options.Scene, options);
        Reframe(options);
        game.Tick();

        using var photographer = new Photographer();
        photographer.Take().Save(options.File);
        Console.WriteLine($"{options.File}: {photographer.Renderer.DrawCalls} draw calls");
        // An error that recurs on many ticks is printed once, but any error at all makes the exit
        // status 1.
        foreach (string error in game.Errors.Distinct())
            Console.Error.WriteLine(error);
        return game.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A bare scene starts without StartAt, so the door, the unlocked colours and the symbols have
    /// no effect on it.
    /// </summary>
    private static void Play(HeadlessGame game, string scene, ShotOptions options)
    {
        if (options.Bare)
            game.Runtime.Begin(scene);
        else
            game.StartAt(scene, options.Door, save => Prepare(save, options));
        game.Tick();

        // The level is still fading in.
        Scenes.FindFirst<Transitions>()?.Object.GetComponentInParents<Canvas>()?.Enabled = false;
        if (options.Colour is { } colour)
            SetBackground(colour);
        game.Run(options.Seconds);
        // The wheel is opened after the asked-for play and held for one second more, so `--run 1
        // --wheel Red` plays about 2 s in all.
        if (options.Wheel is { } slot)
        {
            ColourStick.PointAt(slot);
            game.Run(1);
        }
    }

    private static void Prepare(SaveLoadManager save, ShotOptions options)
    {
        // The wheel's colour is unlocked too, so `--wheel Red` works without `--with Red`. Giving
        // both just sets the same flag twice.
        foreach (var colour in options.Unlocked.Concat(options.Wheel is { } slot ? [slot] : []))
            save.SetColourUnlocked(colour, true);
        save.SetOption(SaveLoadManager.Options.Colourblind, options.Symbols);
    }

    private static void SetBackground(ZovColorNames colour)
    {
        Camera.Main?.BackgroundColour = ZovColour.ZovColourValue(colour);
        if (!ColourWheelTrigger.instance.IsLive())
            return;

        ColourWheelTrigger.instance.UpdateCamera(colour);
        ColourWheelTrigger.instance.UpdateObjects();
    }

    /// <summary>
    /// A view wins over the whole room. With neither, or with no room to measure, the camera stays
    /// where the game left it.
    /// </summary>
    private static void Reframe(ShotOptions options)
    {
        if (Camera.Main is not { } camera)
            return;

        if (options.View is [var x, var y, var height])
            Frame(camera, new Vector2(x, y), height);
        else if (options.Whole && Room() is { } room)
            Frame(camera, room.Centre, MathF.Max(room.Size.Y, room.Size.X / camera.Aspect));
    }

    /// <summary>The terrain's map, or else the box around what is drawn in the plane of play.</summary>
    private static Bounds? Room()
    {
        if (Scenes.FindFirst<Terrain>() is { map: { } map } terrain)
            return new Bounds(
                terrain.Transform.Position2D,
                terrain.Transform.Position2D + new Vector2(map.Width, map.Height)
            );

        Bounds[] boxes = [.. Scenes.FindAll<Renderer>().Where(IsInPlay).Select(renderer => renderer.Bounds)];
        // Aggregate throws on an empty array, hence the check for no boxes first.
        return boxes.Length == 0 ? null : boxes.Aggregate((all, box) => all.Including(box.Min).Including(box.Max));

        static bool IsInPlay(Renderer renderer) =>
            renderer is SpriteRenderer or MeshRenderer
            && renderer.Transform.Position.Z == 0
            && renderer.SortingLayer is not ("Backdrop" or "Interface");
    }

    /// <summary>
    /// Sets up both kinds of projection to show `height` units at z = 0. In perspective, a height
    /// of 10 with a 60 degree field of view gives 5 / tan 30° = 8.66, so the camera goes to z =
    /// -8.66. CameraControls is switched off so that it does not steer the camera away in the tick
    /// that follows.
    /// </summary>
    private static void Frame(Camera camera, Vector2 centre, float height)
    {
        camera.GetComponent<CameraControls>()?.Enabled = false;
        float distance = height / 2 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        camera.OrthographicSize = height / 2;
        camera.Transform.Position = centre.WithZ(-distance);
    }
}
