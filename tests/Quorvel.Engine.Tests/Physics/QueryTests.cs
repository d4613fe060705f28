/*
 * Puts colliders at known places and checks what ray casts and overlap queries report about them.
 * The cast tests cover order, layers, refusal by a predicate and polygons with a hole; the overlap
 * test uses points that lie close to a shape but outside it. Nothing here ticks the engine, so the
 * colliders must be open to queries as soon as the scene has woken.
 */
using static Quorvel.Engine.Tests.PhysicsRoom;

namespace Quorvel.Engine.Tests;

public sealed class QueryTests
{
    // A closed room with a step in its floor.
    private const string Cave =
        "{ name: Cave, PolygonCollider: { paths: [[[0, 0], [10, 0], [10, 8], [0, 8]], [[1, 1], [5, 1], [5, 2], [9, 2], [9, 7], [1, 7]]] } }";

    [Fact]
    public void CastsGiveEachColliderOnceNearestFirstOnTheAskedLayers()
    {
        using var engine = With(
            "{ name: Far, at: [9, 0], CircleCollider: ~ }",
            "{ name: Near, at: [2, 0], scale: 2, BoxCollider: { isTrigger: true } }",
            "{ name: Loop, at: [5, 0], EdgeCollider: { points: [[0, -1], [0, 1], [1, 1], [1, -1]] } }",
            "{ name: Other, at: [7, 0], layer: Scenery, BoxCollider: ~ }"
        );
        // The distances are to the near sides: Near is a unit box at scale 2, so 2 - 1 = 1, and
        // Far is a circle of radius 0.5, so 9 - 0.5 = 8.5. The ray crosses Loop at x = 5 and again
        // at 6, yet it is listed once. A trigger counts as a hit, and Other falls out by its
        // layer.
        var hits = Physics.RayCastAll(Vector2.Zero, Vector2.UnitX, float.PositiveInfinity, LayerMask.Of("Default"), []);

        Assert.Equal(
            [("Near", 1), ("Loop", 5), ("Far", 8.5f)],
            hits.Select(hit => (hit.Collider!.Object.Name, MathF.Round(hit.Distance, 1)))
        );
    }

    [Theory]
    [InlineData(null, "Near")]
    [InlineData("Near", "Loop")]
    [InlineData("Near Loop", "Far")]
    [InlineData("Near Loop Far", "Twin")]
    [InlineData("Near Loop Far Twin", null)]
    public void TheNearestCastIsTheFirstOfTheWholeListThatItTakes(string? refused, string? nearest)
    {
        // Two at the very same place: the first made wins, as in the list.
        using var engine = With(
            "{ name: Far, at: [9, 0], CircleCollider: ~ }",
            "{ name: Twin, at: [9, 0], CircleCollider: ~ }",
            "{ name: Near, at: [2, 0], scale: 2, BoxCollider: { isTrigger: true } }",
            "{ name: Loop, at: [5, 0], EdgeCollider: { points: [[0, -1], [0, 1], [1, 1], [1, -1]] } }",
            "{ name: Other, at: [7, 0], layer: Scenery, BoxCollider: ~ }"
        );
        // Null refuses nothing, which makes the plain nearest hit the first case.
        var skipped = refused?.Split(' ') ?? [];
        var all = Physics.RayCastAll(Vector2.Zero, Vector2.UnitX, 100, LayerMask.Of("Default"), []);
        var hit = Physics.RayCast(
            Vector2.Zero,
            Vector2.UnitX,
            100,
            LayerMask.Of("Default"),
            collider => !skipped.Contains(collider.Object.Name)
        );

        Assert.Equal(nearest, hit.Collider?.Object.Name);
        // With all four refused, FirstOrDefault gives the default hit, and the single cast must
        // return an equal one.
        Assert.Equal(all.FirstOrDefault(found => !skipped.Contains(found.Collider!.Object.Name)), hit);
    }

    /// <summary>
    /// An edge counts when the ray goes into the solid, not when it comes out. From (3, 7.5) the
    /// ray leaves the roof at y = 7 unreported and hits the floor at 1; from (0.5, 7.5) it stays in
    /// the wall until it leaves at y = 0, so there is no hit.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 1)]
    [InlineData(7, 5, 2)]
    [InlineData(3, 7.5f, 1)] // from inside the roof
    [InlineData(0.5f, 7.5f, null)] // down inside the wall, across the cuts between its pieces
    public void CastsSeeOnlyAPolygonsOutline(float x, float y, object? floor)
    {
        using var engine = With(Cave);
        var hit = Physics.RayCast(new(x, y), -Vector2.UnitY, 20, LayerMask.All);
        Assert.Equal(floor, hit.IsValid ? (int)MathF.Round(hit.Point.Y) : null);
    }

    [Fact]
    public void OverlapsGoByTheShapeAndNotItsBox()
    {
        using var engine = With(Cave, "{ name: Diamond, at: [3, 4], rotation: 45, BoxCollider: ~ }");

        // The turned unit box reaches 0.71 from its centre along the axes, so its bounds hold
        // (3.6, 4.6) while its slanted side passes well short of it.
        Assert.False(Physics.Overlaps(Bounds.Around(new(3.6f, 4.6f), new(0.2f)), LayerMask.All));
        Assert.True(Physics.Overlaps(Bounds.Around(new(3.6f, 4), new(0.2f)), LayerMask.All));
        // The step's corner at (5, 2) is sqrt(0.2² + 0.2²), about 0.283, away: beyond 0.25 and
        // within 0.3.
        Assert.Empty(Physics.OverlapCircle(new(4.8f, 2.2f), 0.25f, LayerMask.All, []));
        Assert.Single(Physics.OverlapCircle(new(4.8f, 2.2f), 0.3f, LayerMask.All, []));
    }
}
