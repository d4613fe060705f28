namespace Quorvel.Tools;

/// <summary>How routes are played.</summary>
public sealed record PlayOptions(ContentFiles Content)
{
    /// <summary>Keeps the save and the log here. Otherwise they go in a folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Pictures of <c>shot</c> steps and of a failure. Without it none are taken.</summary>
    public Shots? Shots { get; init; }

    /// <summary>Prints the player's place and state after every step.</summary>
    public bool Trace { get; init; }

    /// <summary>Never turns the wheel, to show that a room cannot be passed without it.</summary>
    public bool WithoutColours { get; init; }

    /// <summary>Turns of the wheel to skip, counted from 1 in the route's order, to show that each is needed.</summary>
    public IReadOnlySet<int> LeftOut { get; init; } = new HashSet<int>();

    /// <summary>Turns of the wheel, counted as <see cref="LeftOut"/>, that go to another colour than the route says.</summary>
    public IReadOnlyDictionary<int, ZovColorNames> InPlaceOf { get; init; } = new Dictionary<int, ZovColorNames>();

    /// <summary>Some turn of the wheel is skipped, so what the route expects of the colours need not come.</summary>
    public bool SkipsColours => WithoutColours || LeftOut.Count > 0 || InPlaceOf.Count > 0;

    /// <summary>Starts a room with every colour and the whole story told, as a player does who comes back to it.</summary>
    public bool AfterCredits { get; init; }

    /// <summary>See <see cref="RuntimeOptions.Lockstep"/>.</summary>
    public bool Lockstep { get; init; } = true;

    /// <summary>Plays one tick. Replace it to watch or to time the run.</summary>
    public Action<HeadlessGame> Tick { get; init; } = game => game.Tick();

    /// <summary>The language of the device, which a language picked in the options overrides.</summary>
    public DeviceLanguage Language { get; init; } = DeviceLanguage.English;

    public Resolution ScreenSize { get; init; } = new(1280, 720);
    public TextWriter Output { get; init; } = TextWriter.Null;
}
