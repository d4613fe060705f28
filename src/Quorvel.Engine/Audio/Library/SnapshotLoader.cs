/*
 * Builds a MixerSnapshot from a named entry under "snapshots" in the mixer file, and lists the
 * names there. Without the file or the section there are no names, and Load gives null.
 */
namespace Quorvel.Engine;

/// <summary>Reads the snapshots of sound/Mixer.yaml.</summary>
internal sealed class SnapshotLoader : AssetLoader
{
    public override Type AssetType => typeof(MixerSnapshot);

    public override IEnumerable<string> Names(ContentLibrary content) =>
        Snapshots(content)?.Entries.Select(entry => entry.Key.Text) ?? [];

    public override object? Load(ContentLibrary content, string name)
    {
        if (Snapshots(content)?[name]?.AllowOnly("volume", "muffle", "echo") is not { } data)
            return null;

        var snapshot = new MixerSnapshot { Echo = data.Share("echo", 0) };
        ReadBuses(data["volume"], snapshot.Volume);
        ReadBuses(data["muffle"], snapshot.Muffle);
        return snapshot;
    }

    private static DataNode? Snapshots(ContentLibrary content) =>
        content.Files.Find(SoundLibrary.MixerPath)?.Data["snapshots"];

    private static void ReadBuses(DataNode? settings, float[] byBus)
    {
        // A bus that is not listed keeps the value a new snapshot starts with: volume 1, muffle 0.
        foreach (var (bus, _) in settings?.Entries ?? [])
            byBus[(int)bus.AsEnum<SoundBus>()] = settings!.Share(bus.Text, 0);
    }
}
