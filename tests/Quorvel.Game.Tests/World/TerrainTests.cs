/*
 * Checks how a map of characters becomes a collider, and how a faulty map is reported. The last
 * row of a map lies at y 0 to 1 and its first column at x 0 to 1, which is how the expected
 * distances are worked out. Rays probe the shape, a sliding box probes its smoothness, and loading
 * a bad template probes the error text.
 */
namespace Quorvel.Game.Tests;

public sealed class TerrainTests
{
    private const string Cave = """
        use: Levels/Caves
        spawn: [1.5, 1]
        terrain: |
          ###########.
          #......\###.
          #..#........
          #.#.../#....
          ########..##
        """;

    /// <summary>
    /// For the ramp, '/' in column 6 rises from y 1 to y 2, so at x 6.25 its surface is at 1.25 and
    /// a ray from 2.5 travels 1.25.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 2.5f, 0, -1, 1.5f)] // the floor
    [InlineData(2.5f, 2.5f, 0, -1, 0.5f)] // cells that touch only at a corner
    [InlineData(3.5f, 1.5f, 0, 1, 0.5f)]
    [InlineData(6.25f, 2.5f, 0, -1, 1.25f)] // a ramp
    [InlineData(7.25f, 2.5f, 0, 1, 1.25f)] // a sloping ceiling
    [InlineData(10.5f, 2.5f, 1, 0, 1.5f)] // the unseen wall at an open side
    [InlineData(9, 2.5f, 0, -1, null)] // a pit
    [InlineData(11.5f, 2.5f, 0, 1, null)] // open sky
    public void TheColliderFollowsTheMap(float x, float y, float dx, float dy, float? distance)
    {
        using var game = TestGame.Room(Cave);

        // The mask holds the terrain's layer alone, so that no other collider can be the first
        // hit.
        var hits = Physics.RayCastAll(new(x, y), new(dx, dy), 100, new LayerMask(1 << game["Terrain"].Layer), []);

        Assert.Equal(distance, hits.Count == 0 ? null : MathF.Round(hits[0].Distance, 2));
    }

    [Fact]
    public void ABoxSlidesAlongAFloorWithoutCatching()
    {
        using var game = TestGame.Room(
            """
            use: Levels/Base
            terrain: |
              ....................
              ....................
              ####################
              ###..###..###..#####
            objects:
              - { name: Load, at: [4, 2.52], Body: { constraints: FreezeRotation }, BoxCollider: { material: { friction: 0 } } }
            """
        );
        var box = game["Load"].Require<Body>();

        box.Velocity = new Vector2(3, 0);
        game.Run(4);

        // Without friction or rotation, 3 units a second for 4 seconds carries the box from 4 to
        // 16. Catching on an edge between cells would leave it short.
        Assert.InRange(box.Position.X, 15.9f, 16.1f);
    }

    [Theory]
    [InlineData("###\n  ##", "row 2 is 2 wide")]
    [InlineData("###\n  #?#", "row 2 has '?'")]
    public void ABadMapIsReportedWithItsPlace(string rows, string problem)
    {
        using var game = TestGame.Bare("", ("templates/Bad.yaml", $"use: Scenery/Terrain\nterrain: |\n  {rows}"));

        var error = Assert.Throws<ContentException>(() => Assets.Load<Template>("Bad"));

        // The number after the file name is the line of the terrain key, while the row in the
        // message counts from 1 within the map.
        Assert.Contains("Bad.yaml:2", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
