using System.Text.Json.Nodes;

namespace Quorvel.Tools;

/// <summary>
/// The worst value seen of each figure and the room that it came from, the same for each figure over the bare
/// window's, and the figures of the whole run.
/// </summary>
internal sealed class Figures
{
    private readonly OrderedDictionary<string, (double Value, string Room)> worst = [];
    private readonly OrderedDictionary<string, (double Value, string Room)> ratios = [];
    private readonly JsonObject whole = [];

    public static double Percentile(List<double> samples, double share) =>
        samples.Order().ElementAt((int)((samples.Count - 1) * share));

    public double this[string key] => worst.TryGetValue(key, out var known) ? known.Value : (double)whole[key]!;

    public void Note(string key, string room, double value) => Keep(worst, key, room, value);

    public void NoteRatio(string key, string room, double value) => Keep(ratios, key, room, value);

    /// <summary>A figure of the whole run, not of one room.</summary>
    public void Set(string key, JsonNode value) =>
        whole[key] = value is JsonValue number && number.TryGetValue(out double x) ? Math.Round(x, 3) : value;

    public JsonObject ToJson()
    {
        JsonObject json = [];
        JsonObject rooms = [];
        foreach (var (key, (value, room)) in worst)
            (json[key], rooms[key]) = (Math.Round(value, 3), room);
        foreach (var (key, value) in whole)
            json[key] = value?.DeepClone();
        JsonObject overBare = [];
        foreach (var (key, (value, room)) in ratios)
            (overBare[key], rooms["ratio_" + key]) = (Math.Round(value, 2), room);
        json["ratios"] = overBare;
        json["worst_rooms"] = rooms;
        return json;
    }

    private static void Keep(
        OrderedDictionary<string, (double Value, string Room)> figures,
        string key,
        string room,
        double value
    )
    {
        if (!figures.TryGetValue(key, out var known) || value > known.Value)
            figures[key] = (value, room);
    }
}
