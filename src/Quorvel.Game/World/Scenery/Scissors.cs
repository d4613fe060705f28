/*
 * Redraws an outline's cells as uneven paper and leaves the outline itself untouched. Cut first
 * settles where the exposed corners go, then walks the cells: those touching such a corner pass
 * through CutCell and CutEdge, and the rest merge into plain rectangles. Neighbouring cells read
 * the same corner entry, so their cuts meet. The shapes gather in one sheet that is not emptied,
 * so call Cut once per instance.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Game;

/// <summary>Cuts an outline out of paper by hand: walls and ceilings wander, floors stay where feet expect them.</summary>
internal sealed class Scissors(TerrainMap map, TerrainStyle style, Outline outline)
{
    private const float FloorWobble = 0.014f;

    /// <summary>How far plain fill reaches under its neighbours, so that no crack opens between them.</summary>
    private const float Overlap = 0.05f;

    // A pixel's worth of smoothing, then the shadow that lifts the sheet off the backdrop.
    private static readonly (float, float)[] Bands = [(-0.01f, 1), (0.003f, 1), (0.018f, 0.2f), (0.2f, 0)];

    private readonly PaperSheet sheet = new();
    /// <summary>
    /// Keyed by the uncut position; exact lookups work because cell corners lie on whole numbers.
    /// </summary>
    private readonly Dictionary<Vector2, (Vector2 Point, Vector2 Normal)> corners = [];
    private readonly List<Vector2> rim = [];
    private readonly List<(Vector2 Point, Vector2 Normal)> line = [];

    public IEnumerable<Mesh> Cut()
    {
        var leaving = outline.Exposed.ToLookup(edge => edge.From);
        // Exposed edges form closed rings, so an edge's start is also another's end and has an
        // entry here. Where two edges leave one point, the corner stays put with a zero normal,
        // which narrows the fringe to nothing.
        foreach (Outline.Edge edge in outline.Exposed)
            corners[edge.To] =
                leaving[edge.To].Count() == 1 ? CutCorner(edge, leaving[edge.To].First()) : (edge.To, Vector2.Zero);

        var cells = outline.Cells;
        for (int i = 0; i < cells.Count; i++)
        {
            Vector2 origin = cells[i].Origin;
            if (!IsBuried(origin))
            {
                CutCell(origin, cells[i].Corners);
                continue;
            }
            // Cells come row by row, so buried ones at x = 2, 3 and 4 in row 0 become one
            // rectangle from (1.95, -0.05) to (5.05, 1.05).
            while (
                i + 1 < cells.Count
                && cells[i + 1].Origin == cells[i].Origin + Vector2.UnitX
                && IsBuried(cells[i + 1].Origin)
            )
                i++;
            Fill(origin - new Vector2(Overlap), cells[i].Origin + new Vector2(1 + Overlap));
        }
        return sheet.Meshes;
    }

    private bool IsBuried(Vector2 cell) =>
        !corners.ContainsKey(cell)
        && !corners.ContainsKey(cell + Vector2.UnitX)
        && !corners.ContainsKey(cell + Vector2.UnitY)
        && !corners.ContainsKey(cell + Vector2.One);

    private void Fill(Vector2 min, Vector2 max) => sheet.Fan(min, new(max.X, min.Y), max, new(min.X, max.Y));

    private void CutCell(Vector2 origin, Vector2[] shape)
    {
        rim.Clear();
        // The fan turns about this centre, so the rim must stay in order: CutEdge adds its snips
        // between one corner and the next.
        rim.Add(origin + shape.Aggregate(Vector2.Add) / shape.Length);
        for (int i = 0; i < shape.Length; i++)
        {
            Outline.Edge edge = Outline.EdgeOf(origin, shape, i);
            rim.Add(corners.TryGetValue(edge.From, out var corner) ? corner.Point : edge.From);
            if (outline.Exposed.Contains(edge))
                CutEdge(edge);
        }
        rim.Add(rim[1]);
        sheet.Fan(CollectionsMarshal.AsSpan(rim));
    }

    private void CutEdge(Outline.Edge edge)
    {
        line.Clear();
        line.Add(corners[edge.From]);
        for (int snip = 1; snip < style.snips; snip++)
        {
            Vector2 point = Wander(Vector2.Lerp(edge.From, edge.To, (float)snip / style.snips), edge);
            rim.Add(point);
            line.Add((point, edge.Normal));
        }
        line.Add(corners[edge.To]);
        sheet.Fringe(CollectionsMarshal.AsSpan(line), Bands);
    }

    private (Vector2, Vector2) CutCorner(Outline.Edge arriving, Outline.Edge leaving)
    {
        Vector2 point = arriving.To;
        float turn = arriving.TurnTo(leaving);
        Vector2 normal = Vector2.Normalize(arriving.Normal + leaving.Normal);
        if (turn == 0)
            return (Wander(point, arriving), normal);

        float cut = style.cornerCut * (0.6f + 0.4f * map.Scatter(point, 0));
        // Floor corners keep their height. A ledge, with normal.Y about 0.71, juts out a little
        // sideways; a gentle bend onto a slope, about 0.92, stays put.
        if (arriving.IsFloor || leaving.IsFloor)
            return (point + new Vector2(turn > 0 && normal.Y < 0.8f ? normal.X * cut * 0.4f : 0, 0), normal);
        // A left turn juts into the open and is trimmed back; a right turn is an inner corner and
        // is filled outwards.
        return (point - normal * cut * Math.Sign(turn), normal);
    }

    private Vector2 Wander(Vector2 point, Outline.Edge edge)
    {
        float chance = map.Scatter(point, 0);
        // Floors only rise, by less than FloorWobble.
        if (edge.IsFloor)
            return point + edge.Normal * (chance * FloorWobble);

        // Slow swells under the small snips keep the edge from looking like a saw.
        float along = point.X + point.Y + map.Seed % 7;
        // The swell lies in -0.5..0.5, so the shift stays within one roughness either way.
        float swell = (MathF.Sin(along * 1.9f) + MathF.Sin(along * 0.83f)) / 4;
        return point + edge.Normal * ((chance + swell - 0.5f) * style.roughness);
    }
}
