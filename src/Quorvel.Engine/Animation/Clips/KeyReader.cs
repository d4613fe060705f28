/*
 * Brings the three ways of writing keys to one sorted array for a Track. Timed gives each written
 * value a time, SplitEase takes off its ease, and the caller's function turns what is left into a
 * vector. Keys must strictly rise in time, since Track divides by the gap between neighbours.
 */
namespace Quorvel.Engine;

/// <summary>Reads a track's keys: one value, a list spread evenly over the clip, or a map from times to values.</summary>
internal static class KeyReader
{
    /// <param name="isVector">A list of numbers is one value, not a spread.</param>
    public static Track Read(
        Clip clip,
        Channel channel,
        DataNode data,
        bool isVector,
        Func<DataNode, Vector4> readValue
    )
    {
        List<Track.Key> keys = [];
        foreach (var (time, written) in Timed(clip, data, isVector))
        {
            if (keys.Count > 0 && time <= keys[^1].Time)
                throw written.Error(
                    data.IsMap ? "keys must come in order of time" : "a list of keys needs the clip's length"
                );
            // Stepped values are not split, so a text that contains a space stays whole.
            var (value, ease) = channel.Choices is null ? SplitEase(written, clip.Ease) : (written, Ease.Step);
            keys.Add(new Track.Key(time, readValue(value), ease));
        }

        if (keys.Count == 0)
            throw data.Error("the track has no keys");
        // Closes the loop: the first value returns at the clip's end, so the last stretch leads
        // back to the start.
        if (clip.Loops && keys[^1].Time < clip.Length)
            keys.Add(keys[0] with { Time = clip.Length });
        return new Track(channel, [.. keys], clip.Loops);
    }

    private static IEnumerable<(float Time, DataNode Value)> Timed(Clip clip, DataNode data, bool isVector)
    {
        if (data.IsMap)
            return data.Entries.Select(entry => (entry.Key.AsFloat(), entry.Value));
        if (!data.IsList || (isVector && data.Items.All(item => item.IsScalar)))
            return [(0, data)];

        // Four items over 2 s fall at 0, 0.5, 1 and 1.5 in a loop, which leaves room for the
        // closing key, but at 0, 0.67, 1.33 and 2 otherwise. The 1 avoids dividing by zero for a
        // single item.
        int spans = Math.Max(1, clip.Loops ? data.Items.Count : data.Items.Count - 1);
        return data.Items.Select((item, index) => (clip.Length * index / spans, item));
    }

    /// <summary>Takes the ease off "12 OutBack" or [1, 2, OutBack].</summary>
    private static (DataNode Value, Ease Ease) SplitEase(DataNode key, Ease usual)
    {
        if (key.IsScalar && key.Text.Split(' ') is [var value, var name])
            return (new DataNode(key.Origin, value), new DataNode(key.Origin, name).AsEnum<Ease>());
        // The last item is taken off only if it names an ease, so [1, 2] passes whole.
        if (key.IsList && key.Items is [.., { IsScalar: true } last] && Easing.TryParse(last.Text, out var ease))
            return (new DataNode(key.Origin, [.. key.Items.SkipLast(1)]), ease);
        return (key, usual);
    }
}
