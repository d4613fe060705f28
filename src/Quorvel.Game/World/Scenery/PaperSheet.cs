/*
 * Sorts triangles into patches that each hold their own vertices, colours and indices, and turns
 * each patch into one mesh. Fan and Fringe choose a patch by their first point and put the entire
 * shape there, because indices count within one patch; a shape may therefore overhang its square.
 * Meshes copies the lists as it is enumerated, so read it after the last shape is added.
 */
namespace Quorvel.Game;

/// <summary>Triangles gathered in square patches, so that only those in view are drawn.</summary>
internal sealed class PaperSheet
{
    private const float PatchSize = 8;

    private readonly Dictionary<Vector2, Patch> patches = [];

    public IEnumerable<Mesh> Meshes =>
        patches.Values.Select(patch => new Mesh
        {
            Vertices = [.. patch.Vertices],
            Colours = [.. patch.Colours],
            Triangles = [.. patch.Triangles],
        });

    /// <summary>Fills a shape that can be seen whole from its first point.</summary>
    public void Fan(params ReadOnlySpan<Vector2> points)
    {
        Patch patch = PatchAt(points[0]);
        // Indices start after what the patch already holds: four points added at 10 give triangles
        // 10-11-12 and 10-12-13.
        int first = patch.Vertices.Count;
        foreach (Vector2 point in points)
            patch.Add(point, 1);
        for (int i = 2; i < points.Length; i++)
            patch.Triangles.AddRange([first, first + i - 1, first + i]);
    }

    /// <summary>Bands along a line, each a distance out along the line's normals and an opacity there.</summary>
    public void Fringe(
        ReadOnlySpan<(Vector2 Point, Vector2 Normal)> line,
        ReadOnlySpan<(float Distance, float Opacity)> bands
    )
    {
        Patch patch = PatchAt(line[0].Point);
        for (int i = 0; i < line.Length; i++)
        {
            for (int band = 0; band < bands.Length; band++)
            {
                int here = patch.Vertices.Count;
                // Each line point adds one vertex per band, so this is the same band at the
                // previous point. With 4 bands, vertex 5 joins 4, 0 and 1.
                int before = here - bands.Length;
                patch.Add(line[i].Point + line[i].Normal * bands[band].Distance, bands[band].Opacity);
                if (i > 0 && band > 0)
                    patch.Triangles.AddRange([here, here - 1, before - 1, here, before - 1, before]);
            }
        }
    }

    private Patch PatchAt(Vector2 point)
    {
        // Rounding centres the patches on multiples of 8: (5, 3) gives key (1, 0).
        Vector2 key = Vector2.Round(point / PatchSize);
        if (!patches.TryGetValue(key, out Patch? patch))
            patches[key] = patch = new Patch();
        return patch;
    }

    private sealed class Patch
    {
        public List<Vector3> Vertices { get; } = [];
        public List<Rgba> Colours { get; } = [];
        public List<int> Triangles { get; } = [];

        public void Add(Vector2 point, float opacity)
        {
            Vertices.Add(new Vector3(point, 0));
            Colours.Add(Rgba.White with { A = opacity });
        }
    }
}
