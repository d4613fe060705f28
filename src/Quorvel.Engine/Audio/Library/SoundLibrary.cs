/*
 * Reads the sound files into one dictionary of clips by name. The constructor's order matters:
 * instruments first, then music tracks, the mixer and the events, as later steps look up what
 * earlier ones made. Two nested loaders serve the content library: one builds the whole library
 * once, the other hands out single clips from it.
 */
namespace Quorvel.Engine;

/// <summary>Everything in content/sound that can be posted, by name.</summary>
internal sealed class SoundLibrary
{
    public const string MixerPath = "sound/Mixer.yaml";

    private const string AssetName = "sound";

    private readonly Dictionary<string, SoundClip> clips = [];

    /// <summary>A library with nothing in it.</summary>
    public SoundLibrary() { }

    private SoundLibrary(ContentFiles files)
    {
        var instruments = new Instruments(files.Find("sound/Instruments.yaml")?.Data);
        OrderedDictionary<string, SoundClip> tracks = [];
        foreach (var file in files.Under("sound/music", ".yaml"))
        {
            string track = Path.GetFileNameWithoutExtension(file.Path);
            // One clip under two keys: Find needs "Music/Calm", while the music switch takes the
            // bare "Calm" as its value.
            tracks[track] = clips[$"Music/{track}"] = new MusicReader($"Music/{track}", file.Data, instruments).Read();
        }

        if (files.Find(MixerPath) is { } mixer)
            ReadMixer(mixer.Data.AllowOnly("groups", "snapshots", "musicSwitch", "narrator"), tracks, instruments);
        ReadEvents([.. files.Under("sound/events", ".yaml").SelectMany(file => file.Data.Entries)], instruments);
    }

    public Narrator? Narrator { get; private set; }
    public IEnumerable<string> Names => clips.Keys;

    public static SoundLibrary Of(ContentLibrary content) => content.Load<SoundLibrary>(AssetName);

    public SoundClip? Find(string name) => clips.GetValueOrDefault(name);

    private void ReadMixer(DataNode mixer, OrderedDictionary<string, SoundClip> tracks, Instruments instruments)
    {
        foreach (var (name, group) in mixer["groups"]?.Entries ?? [])
            Add(name, EventReader.ReadGroup(name.Text, group));
        // The first track is the one that plays until the switch is set, since Choose falls back
        // to the first choice.
        if (mixer["musicSwitch"] is { } music)
            Add(music, new SoundClip(music.Text) { Choices = tracks });
        if (mixer["narrator"] is { } narrator)
            Narrator = EventReader.ReadNarrator(narrator, instruments);
    }

    // Switches name recipes, and second names may name either, wherever those are written.
    private void ReadEvents(List<(DataNode Name, DataNode Body)> events, Instruments instruments)
    {
        // Named finds only clips already added, so the three passes must keep this order.
        foreach (var (name, body) in events.Where(e => e.Body["switch"] is null && e.Body["same"] is null))
            Add(name, EventReader.ReadRecipe(name.Text, body, instruments));
        foreach (var (name, body) in events.Where(e => e.Body["switch"] is not null))
            Add(name, ReadSwitch(name.Text, body.AllowOnly("switch").Require("switch")));
        // A second name leads to the very same clip object, so both names share levels and count
        // as one sound on an emitter. Within this pass, a name can point only to one that comes
        // earlier in the list.
        foreach (var (name, body) in events.Where(e => e.Body["same"] is not null))
            Add(name, Named(body.AllowOnly("same").Require("same")));
    }

    private SoundClip ReadSwitch(string name, DataNode values)
    {
        OrderedDictionary<string, SoundClip> choices = [];
        foreach (var (value, choice) in values.Entries)
            choices[value.Text] = Named(choice);
        // One choice that does not stack makes the whole switch not stack, and then a new value
        // crossfades what is playing.
        return new SoundClip(name) { Choices = choices, Stacks = choices.Values.All(choice => choice.Stacks) };
    }

    private SoundClip Named(DataNode name) => Find(name.Text) ?? throw name.Error($"there is no sound '{name.Text}'");

    private void Add(DataNode name, SoundClip clip)
    {
        if (!clips.TryAdd(name.Text, clip))
            throw name.Error($"the sound '{name.Text}' is defined twice");
    }

    private sealed class Loader : AssetLoader
    {
        readonly Lock reading = new();
        SoundLibrary? library;

        public override Type AssetType => typeof(SoundLibrary);

        public override IEnumerable<string> Names(ContentLibrary content) => [AssetName];

        // The first sound may be wanted while the library is still being read in the background.
        public override object Load(ContentLibrary content, string name)
        {
            // A second caller waits here for the first reading instead of starting its own. If
            // reading throws, the field stays null and the next call reads again.
            lock (reading)
                return library ??= new SoundLibrary(content.Files);
        }
    }

    private sealed class ClipLoader : AssetLoader
    {
        public override Type AssetType => typeof(SoundClip);

        public override IEnumerable<string> Names(ContentLibrary content) => Of(content).Names;

        public override object? Load(ContentLibrary content, string name) => Of(content).Find(name);
    }
}
