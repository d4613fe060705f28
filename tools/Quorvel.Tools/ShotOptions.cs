/*
 * Turns the words after `shot` into settings that ShotCommand reads. The constructor takes the
 * scene and the picture's file first, then calls ReadOption until no words are left, and each call
 * uses up one option together with its value. A word that fits nothing is refused with an
 * exception, so an instance exists only if the whole line was understood. The setters are private,
 * and an option that is not given keeps its property's default.
 */
namespace Quorvel.Tools;

/// <summary>What `shot` was asked for.</summary>
internal sealed class ShotOptions
{
    private const string Usage = """
        Usage: shot <scene name | scene.yaml> <file.png> [option]...
          --whole             the whole room, not what the player sees
          --view X,Y,HEIGHT   so many units of height around a point
          --size 1280x720     the picture's size
          --colour Aqua       the background colour
          --with Aqua,Red     the unlocked colours, or All
          --wheel Red         hold the wheel open on a colour
          --symbols           turn the colour-blind symbols on
          --door 0            arrive through a door
          --bare              run the scene by itself, without booting the game
          --run 1             seconds to play first
          --content DIR       more content, on top of the game's
        """;

    public string Scene { get; }
    public string File { get; }
    public bool Whole { get; private set; }
    public bool Bare { get; private set; }
    public bool Symbols { get; private set; }
    public int Door { get; private set; } = ZovSceneManager.NoDoor;
    public ZovColorNames? Wheel { get; private set; }
    /// <summary>
    /// Null, or exactly three numbers: the centre's X and Y, then the height. ShotCommand matches
    /// on that length.
    /// </summary>
    public float[]? View { get; private set; }
    public Resolution Size { get; private set; } = new(1280, 720);
    /// <summary>
    /// Null leaves the background as the scene has it.
    /// </summary>
    public ZovColorNames? Colour { get; private set; }
    public ZovColorNames[] Unlocked { get; private set; } = [];
    public float Seconds { get; private set; } = 1;
    public List<string> ContentFolders { get; } = [];

    public ShotOptions(string[] words)
    {
        // The first two words are taken by position, so options can only follow them.
        var arguments = new Arguments(words, Usage);
        (Scene, File) = (arguments.Next("a scene"), arguments.Next("a file for the picture"));
        while (!arguments.AtEnd)
            ReadOption(arguments);
    }

    private void ReadOption(Arguments arguments)
    {
        // The name must match exactly, including its case. IsDefined is asked first because
        // Enum.Parse on its own would also accept digits such as `3` or a list such as `Aqua,Red`.
        ZovColorNames ColourNamed(string name) =>
            Enum.IsDefined(typeof(ZovColorNames), name)
                ? Enum.Parse<ZovColorNames>(name)
                : throw arguments.Refuse($"Unknown colour '{name}'.");

        switch (arguments.Next())
        {
            case "--whole":
                Whole = true;
                break;
            case "--bare":
                Bare = true;
                break;
            case "--symbols":
                Symbols = true;
                break;
            case "--view":
                View = arguments.Numbers(3);
                break;
            case "--size":
                Size = arguments.Size();
                break;
            case "--run":
                Seconds = arguments.Number();
                break;
            case "--colour":
                Colour = ColourNamed(arguments.Next());
                break;
            case "--wheel":
                var slot = ColourNamed(arguments.Next());
                // Being a colour of the enum is not enough here: it must also be among those in
                // EveryColour.
                Wheel = HeadlessGame.EveryColour.Contains(slot)
                    ? slot
                    : throw arguments.Refuse($"{slot} is not on the wheel.");
                break;
            case "--door":
                Door = (int)arguments.Number();
                break;
            case "--with":
                string names = arguments.Next();
                // `All` counts only as the entire value; within a list it is looked up like any
                // other name. `Aqua,Red` gives two colours, while `Aqua,` is refused for its empty
                // second name. A second `--with` replaces the first.
                Unlocked = names == "All" ? HeadlessGame.EveryColour : [.. names.Split(',').Select(ColourNamed)];
                break;
            case "--content":
                // Unlike the other options, this one adds up: each use appends a folder, in the
                // order given.
                ContentFolders.Add(arguments.Next());
                break;
            // Also catches a stray word without dashes, such as a third file name.
            case var unknown:
                throw arguments.Refuse($"Unknown option '{unknown}'.");
        }
    }
}
