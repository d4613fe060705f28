namespace Quorvel.Game;

/// <summary>Scatters a style's dressing over a map, the same way on every visit.</summary>
internal sealed class Dresser(TerrainMap map, TerrainStyle style, Func<Vector2, SpriteRenderer> addSprite)
{
    private const int Margin = 7;
    private const int HeadroomToHang = 3;
    private const float SmallestScale = 0.75f;
    private const float LargestScale = 1.1f;
    private const float WallLean = 55;
    private const float WallRooting = 0.06f;
    private const float InsideTilt = 24;
    private const float RampAngle = 45;

    /// <summary>Cuts show a little paler than the background, or they would be lost on the dark ones.</summary>
    private const float Paleness = -0.25f;

    private static readonly (string, int) BehindPieces = ("Default", -20);
    private static readonly (string, int) OverRock = ("Level", 1);

    private int rolls;
    private Vector2 cell;

    public void Dress()
    {
        for (int y = -Margin; y < map.Height + Margin; y++)
        {
            for (int x = -Margin; x < map.Width + Margin; x++)
            {
                (cell, rolls) = (new Vector2(x, y), 0);
                if (map.IsSolid(x, y))
                    DressCell(x, y);
                else if (map.IsRamp(x, y))
                    HemRamp(map[x, y] == TerrainMap.Rise ? RampAngle : -RampAngle);
            }
        }
    }

    private void HemRamp(float angle) =>
        Put(Dressing.Place.Hem, new(0.5f), angle)?.Transform.LocalScale = new Vector3(MathF.Sqrt(2), 1, 1);

    private void DressCell(int x, int y)
    {
        if (map.IsEmpty(x, y + 1))
        {
            Put(Dressing.Place.Hem, new(0.5f, 1), 0);
            Put(Dressing.Place.Floor, new(Roll(0.3f, 0.7f), 1), 0);
        }
        if (Enumerable.Range(1, HeadroomToHang).All(drop => map.IsEmpty(x, y - drop)))
            Put(Dressing.Place.Ceiling, new(Roll(0.4f, 0.6f), 0), 0);
        if (!map.IsSolid(x, y + 1) || !map.IsSolid(x, y - 1))
            return;

        if (map.IsEmpty(x - 1, y))
            Put(Dressing.Place.Wall, new(WallRooting, Roll(0.2f, 0.6f)), WallLean);
        else if (map.IsEmpty(x + 1, y))
            Put(Dressing.Place.Wall, new(1 - WallRooting, Roll(0.2f, 0.6f)), -WallLean);
        else if (HasRoomForCut(x, y) && map.IsSolid(x - 1, y) && map.IsSolid(x + 1, y))
            Put(
                Dressing.Place.Inside,
                new(Roll(0.35f, 0.65f), Roll(0.35f, 0.65f)),
                Roll(-1, 1) * InsideTilt * Math.Min(1, style.roughness * 10)
            );
    }

    /// <summary>Cuts keep apart, and thin out beyond the map so that they do not draw the eye from the room.</summary>
    private bool HasRoomForCut(int x, int y)
    {
        int beyond = Math.Max(Math.Max(-x, x - map.Width + 1), Math.Max(-y, y - map.Height + 1));
        return (x + y) % 2 == 0 && Roll(0, Margin / 2f) >= beyond;
    }

    private SpriteRenderer? Put(Dressing.Place place, Vector2 offset, float angle)
    {
        Dressing? dressing = Array.Find(style.dressing, entry => entry.on == place && Roll(0, 1) < entry.chance);
        if (dressing is null)
            return null;

        SpriteRenderer piece = addSprite(cell + offset);
        piece.Sprite = dressing.art[(int)Roll(0, dressing.art.Length)];
        piece.Look = dressing.look;
        (piece.SortingLayer, piece.SortingOrder) = place is Dressing.Place.Inside or Dressing.Place.Hem
            ? OverRock
            : BehindPieces;
        piece.Shade = Paleness;
        piece.Transform.LocalAngle = angle;
        if (place != Dressing.Place.Hem)
            Vary(piece, dressing);
        return piece;
    }

    private void Vary(SpriteRenderer piece, Dressing dressing)
    {
        piece.FlipX = Roll(0, 1) < 0.5f;
        piece.Transform.LocalScale = new Vector3(Roll(SmallestScale, LargestScale));
        if (dressing.sway == 0)
            return;

        var sway = piece.Object.AddComponent<SineRotate>();
        sway.magnitude = dressing.sway;
        sway.speed = dressing.on == Dressing.Place.Ceiling ? 1 : 2;
        sway.randomise = false;
        sway.offset = Roll(0, MathF.Tau);
    }

    private float Roll(float min, float max) => min + (max - min) * map.Scatter(cell, ++rolls);
}
