using System.Globalization;

namespace Quorvel.Tools;

/// <summary>What `shot` was asked for.</summary>
internal sealed class ShotOptions
{
    public const string Usage = """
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
    public bool Whole { get; }
    public bool Bare { get; }
    public bool Symbols { get; }
    public int Door { get; private set; } = ZovSceneManager.NoDoor;
    public ZovColorNames? Wheel { get; private set; }
    public float[]? View { get; private set; }
    public float[] Size { get; private set; } = [1280, 720];
    public ZovColorNames? Colour { get; private set; }
    public ZovColorNames[] Unlocked { get; private set; } = [];
    public float Seconds { get; private set; } = 1;
    public List<string> ContentFolders { get; } = [];

    /// <exception cref="FormatException">The words make no sense.</exception>
    public ShotOptions(string[] words)
    {
        if (words.Length < 2)
            throw new FormatException("A scene and a file are needed.");

        (Scene, File) = (words[0], words[1]);
        for (int i = 2; i < words.Length; i++)
        {
            if (words[i] == "--whole")
                Whole = true;
            else if (words[i] == "--bare")
                Bare = true;
            else if (words[i] == "--symbols")
                Symbols = true;
            else
                Set(words[i], ++i < words.Length ? words[i] : "");
        }
    }

    private void Set(string option, string value)
    {
        switch (option)
        {
            case "--view":
                View = Numbers(value, ',', 3);
                break;
            case "--size":
                Size = Numbers(value, 'x', 2);
                break;
            case "--run":
                Seconds = Numbers(value, ',', 1)[0];
                break;
            case "--colour":
                Colour = ColourNamed(value);
                break;
            case "--wheel":
                Wheel = ColourNamed(value);
                break;
            case "--door":
                Door = (int)Numbers(value, ',', 1)[0];
                break;
            case "--with":
                Unlocked =
                    value == "All"
                        ? [.. Enum.GetValues<ZovColorNames>().Where(colour => colour < ZovColorNames.Black)]
                        : [.. value.Split(',').Select(ColourNamed)];
                break;
            case "--content":
                ContentFolders.Add(value);
                break;
            default:
                throw new FormatException($"Unknown option '{option}'.");
        }
    }

    private static float[] Numbers(string text, char separator, int count) =>
        text.Split(separator) is var parts && parts.Length == count
            ? [.. parts.Select(part => float.Parse(part, CultureInfo.InvariantCulture))]
            : throw new FormatException($"Expected {count} number(s), found '{text}'.");

    private static ZovColorNames ColourNamed(string name) =>
        Enum.IsDefined(typeof(ZovColorNames), name)
            ? Enum.Parse<ZovColorNames>(name)
            : throw new FormatException($"Unknown colour '{name}'.");
}
