namespace Quorvel.Game;

/// <summary>Turns a room's character map into its collider, its cut-paper look and its camera bounds.</summary>
public sealed class Terrain : Component
{
    /// <summary>How far the ground runs on past the map: enough for the widest screen at the widest zoom.</summary>
    private const int Margin = 16;
    private const float BackWallShade = 0.5f;
    private const int BackWallOrder = 50;

    /// <summary>Without one, the scene has no ground but its own.</summary>
    public TerrainMap? map;
    public TerrainStyle style = new();

    /// <summary>One unit of upright spikes, with the origin at the middle of their foot.</summary>
    public Template? spikes;

    public BoxCollider? cameraBounds;

    protected override void Awake()
    {
        if (map is null)
            return;

        Require<PolygonCollider>().Paths = [.. new Outline(map.ObstacleAt, map.Width, map.Height, Margin).Rings()];
        AddSheet(map, map.RockAt, shade: 1, "Level", 0);
        AddSheet(map, map.BackWallAt, BackWallShade, "Backdrop", BackWallOrder);
        new Dresser(map, style, place => AddPart("Dressing", place).AddComponent<SpriteRenderer>()).Dress();
        PlantSpikes(map);
        if (cameraBounds.IsLive())
            FitCameraBounds(cameraBounds, new Vector2(map.Width, map.Height));
    }

    private void AddSheet(TerrainMap map, Func<int, int, Vector2[]> shapeAt, float shade, string layer, int order)
    {
        foreach (Mesh mesh in new Scissors(map, style, new Outline(shapeAt, map.Width, map.Height, Margin)).Cut())
        {
            var sheet = AddPart("Sheet", Vector2.Zero).AddComponent<MeshRenderer>();
            (sheet.Mesh, sheet.Look, sheet.Shade) = (mesh, Look.Backdrop, shade);
            (sheet.SortingLayer, sheet.SortingOrder) = (layer, order);
        }
    }

    private void PlantSpikes(TerrainMap map)
    {
        for (int y = 0; y < map.Height; y++)
        {
            for (int x = 0; x < map.Width; x++)
            {
                if (map[x, y] is not (TerrainMap.Spikes or TerrainMap.HangingSpikes))
                    continue;

                bool hangs = map[x, y] == TerrainMap.HangingSpikes;
                Vector3 foot = Transform.ToWorld(new Vector3(x + 0.5f, hangs ? y + 1 : y, 0));
                spikes?.Instantiate(
                    foot,
                    Quaternion.CreateFromAxisAngle(Vector3.UnitZ, hangs ? MathF.PI : 0),
                    Transform
                );
            }
        }
    }

    private void FitCameraBounds(BoxCollider bounds, Vector2 size)
    {
        bounds.Transform.Position = Transform.ToWorld((size / 2).WithZ(0));
        (bounds.Offset, bounds.Size) = (Vector2.Zero, size);
    }

    private SceneObject AddPart(string name, Vector2 place)
    {
        var part = SceneObject.Create(name);
        part.Layer = Object.Layer;
        part.Transform.SetParent(Transform, keepWorldPose: false);
        part.Transform.LocalPosition = place.WithZ(0);
        return part;
    }
}
