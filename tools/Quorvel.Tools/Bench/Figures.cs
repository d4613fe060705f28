using System.Text.Json.Nodes;

namespace Quorvel.Tools;

/// <summary>The worst value seen of each figure, and the room that it came from.</summary>
internal sealed class Figures
{
    private readonly OrderedDictionary<string, (double Value, string Room)> worst = [];

    public static double Percentile(List<double> samples, double share) =>
        samples.Order().ElementAt((int)((samples.Count - 1) * share));

    public void Note(string key, string room, double value)
    {
        if (!worst.TryGetValue(key, out var known) || value > known.Value)
            worst[key] = (value, room);
    }

    public JsonObject ToJson()
    {
        JsonObject json = [];
        JsonObject rooms = [];
        foreach (var (key, (value, room)) in worst)
            (json[key], rooms[key]) = (Math.Round(value, 3), room);
        json["worst_rooms"] = rooms;
        return json;
    }
}
