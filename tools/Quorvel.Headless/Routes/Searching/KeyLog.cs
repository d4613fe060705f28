using System.Globalization;
using System.Text;

namespace Quorvel.Tools;

/// <summary>Writes down the keys of every tick, as a route that plays them again exactly.</summary>
internal sealed class KeyLog(string opening)
{
    private readonly StringBuilder text = new(opening + "\n");
    private readonly SortedSet<Key> down = [];
    private int ticks;

    public void Tick(IReadOnlySet<Key> keys, bool died)
    {
        if (!down.SetEquals(keys))
        {
            Flush();
            Line("release", down.Except(keys));
            Line("hold", keys.Except(down));
            down.Clear();
            down.UnionWith(keys);
        }
        ticks++;
        if (died)
        {
            // The wait ends with the death, and the next step must expect it.
            Flush();
            text.Append("expect dead\n");
        }
    }

    public string Finish(string ending)
    {
        Flush();
        Line("release", down);
        return text.Append(ending).ToString();
    }

    private void Flush()
    {
        if (ticks > 0)
            text.Append(CultureInfo.InvariantCulture, $"wait {ticks / (double)Pilot.TicksPerSecond:0.####}\n");
        ticks = 0;
    }

    private void Line(string verb, IEnumerable<Key> keys)
    {
        if (keys.Any())
            text.Append(verb).Append(' ').AppendJoin(' ', keys).Append('\n');
    }
}
