/*
 * Sorts one clip's written entries into tracks, events and settings. An entry whose key has a dot
 * is a track, and the rest are checked against the known settings. The length comes after these,
 * because it is measured from the tracks and events already read.
 */
namespace Quorvel.Engine;

/// <summary>A clip as written. Its tracks and events mean something only once bound to an object.</summary>
internal sealed class Clip
{
    private static readonly string[] Settings = ["length", "loop", "ease", "events", .. Cue.Settings];

    public Clip(string name, DataNode data)
    {
        Name = name;
        Tracks = [.. data.Entries.Where(entry => entry.Key.Text.Contains('.'))];
        new DataNode(data.Origin, [.. data.Entries.Except(Tracks)]).AllowOnly(Settings);
        // OrderBy is stable, so calls at the same time keep their written order.
        Events =
        [
            .. (data["events"]?.Entries ?? [])
                .SelectMany(entry => entry.Value.OneOrMany, (entry, call) => (Time: entry.Key.AsFloat(), Call: call))
                .OrderBy(entry => entry.Time),
        ];
        Loops = data["loop"]?.AsBool() ?? false;
        Ease = data["ease"]?.AsEnum<Ease>() ?? Ease.Smooth;
        Length = ReadLength(data);
        Cue = new Cue(data);
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loops { get; }
    public Ease Ease { get; }
    public Cue Cue { get; }
    public (DataNode Key, DataNode Value)[] Tracks { get; }
    public (float Time, DataNode Call)[] Events { get; }

    private float ReadLength(DataNode data)
    {
        // Only map tracks carry times of their own, and the 0 keeps Max from failing when there
        // are none. Keys up to 0.8 and an event at 1.2 give 1.2; a written length of 1 is then
        // refused.
        float last = Tracks
            .Where(track => track.Value.IsMap)
            .SelectMany(track => track.Value.Entries, (_, key) => key.Key.AsFloat())
            .Concat(Events.Select(entry => entry.Time))
            .Append(0)
            .Max();
        if (data["length"] is not { } length)
            return last;
        return length.AsFloat() >= last
            ? length.AsFloat()
            : throw length.Error($"the clip has a key or event at {last} s");
    }
}
