/*
 * Tries out small motion helpers and two pieces of geometry, mostly with numbers that can be
 * worked out by hand. The scene tests build a few named objects, run the game for a time chosen to
 * end at a known point of the movement, and compare positions, speeds or sizes. The Bezier and
 * pencil tests need no game and call the code directly.
 */
namespace Quorvel.Game.Tests;

public sealed class MotionTests
{
    /// <summary>
    /// Slopes to the left and to the right give the same -45, so the sign of x has no influence on
    /// the angle.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, 0)]
    [InlineData(-2, 0, false, 0)]
    [InlineData(2, 2, false, -45)]
    [InlineData(-2, 2, false, -45)]
    [InlineData(0, -2, true, 90)]
    public void ARopeSpansItsPointsAtAnUnsignedAngle(float x, float y, bool vertical, float angle)
    {
        using var game = TestGame.Bare(
            $$"""
            children:
              - { name: A }
              - { name: B, at: [{{x}}, {{y}}] }
              - { name: Rope, StretchBetweenPoints: { point1: A, point2: B, pixelWidth: 50, pixelsPerUnit: 100, vertical: {{vertical}} } }
            """
        );

        game.Tick();

        Transform rope = game["Rope"].Transform;
        Assert.Equal(new Vector2(x, y) / 2, rope.Position2D);
        Assert.Equal(0, Maths.DeltaAngle(rope.Angle, angle), 2);
        // The stretch is length × pixelsPerUnit / pixelWidth, here twice the length: points 2
        // apart give a scale of 4.
        Assert.Equal(2 * new Vector2(x, y).Length(), rope.LocalScale.X, 3);
    }

    [Fact]
    public void FollowersTakeOnlyWhatTheyAreToldTo()
    {
        using var game = TestGame.Bare(
            """
            children:
              - { name: Slider, at: [9, 9] }
              - { name: Shadow, CopyPositionRotation: { transformToCopy: Car, usePlayer: true, rotation: false } }
              - name: Wheel
                RotateObject: { speed: 90 }
                children: [{ name: Car, at: [2, 0], ForceRotation: , MoveWithAxis: { transformToMove: Slider, copyY: true } }]
            """
        );

        // At 90 degrees a second the wheel makes a quarter turn and carries Car from (2, 0) to (0,
        // 2), while ForceRotation keeps Car itself upright.
        game.Run(1);

        Assert.Equal(0, Maths.DeltaAngle(game["Car"].Transform.Angle, 0), 2);
        // Only y is copied, so Slider keeps its own x of 9.
        Assert.True(Vector2.Distance(game["Slider"].Transform.Position2D, new(9, 2)) < 0.1f);
        Assert.True(Vector2.Distance(game["Shadow"].Transform.Position2D, new(0, 2)) < 0.1f);
    }

    [Fact]
    public void ADraughtGivesBackTheSpeedThatItGave()
    {
        using var game = TestGame.Bare(
            "children: [{ name: Kite, Body: { gravityScale: 0 }, CircleCollider: , AddSineForce: { randomise: false } }]"
        );
        var kite = game["Kite"].Require<Body>();

        // The force follows a sine from zero, and its sum over the first half wave is 2, which is
        // the speed reached. The second half wave takes the same amount away again. Randomise is
        // off because another starting point would change both figures.
        game.Run(MathF.PI);
        Assert.Equal(2, kite.Velocity.X, 0.1f);

        game.Run(MathF.PI);
        Assert.Equal(0, kite.Velocity.X, 0.1f);
    }

    [Fact]
    public void ABannerWavesOnlyInView()
    {
        using var game = TestGame.Bare(
            """
            children:
              - { tag: MainCamera, at: [0, 0, -10], Camera: }
              - { use: Ambient/Banner, name: Near }
              - { use: Ambient/Banner, name: Far, at: [90, 0] }
            """
        );

        game.Run(0.5f);

        Assert.True(Width("Near") > 0.75f);
        // 0.7 is the width of a banner at rest, and at x 90 this one is out of the camera's view.
        Assert.Equal(0.7f, Width("Far"), 3);

        float Width(string banner) => game[banner].GetComponentInChildren<MeshRenderer>()!.Bounds.Size.X;
    }

    [Fact]
    public void ACurvePassesThroughThePointThatItsControlCameFrom()
    {
        Vector3 from = new(1, 1, 0),
            to = new(5, 1, 0),
            peak = new(3, 4, 0);

        // Halfway along, the ends weigh a quarter each and the control a half. The control is thus
        // (3, 7, 0), since 0.25 × 1 + 0.5 × 7 + 0.25 × 1 = 4, the height of the peak.
        Assert.Equal(peak, Bezier.Curve(from, Bezier.Control(from, to, peak), to, 0.5f));
    }

    /// <summary>
    /// Erasing an inner point leaves two strokes, with the later part added at the end of the list,
    /// after the untouched one. Erasing the ends only shortens the stroke, and erasing every point
    /// removes it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, "0 1|9 9|3 4")]
    [InlineData(new[] { 0, 4 }, "1 2 3|9 9")]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, "9 9")]
    public void ErasingSplitsAPencilStroke(int[] erased, string left)
    {
        var pencil = new GreasePencil();
        pencil.StartStroke(Vector3.Zero, worldSize: 5);
        // The points at 0.2 and 2.4 lie too close to the ones kept before them and are dropped, so
        // the stroke is 0 1 2 3 4 and each index equals its x.
        foreach (float x in new[] { 0.2f, 1, 2, 2.4f, 3 })
            pencil.UpdateStroke(x * Vector3.UnitX);
        pencil.EndStroke(4 * Vector3.UnitX);
        // A stroke begins with two points at the same place, which is why it reads 9 9 before any
        // update.
        pencil.StartStroke(9 * Vector3.UnitX, worldSize: 5);

        pencil.ActiveLayer!.Erase(0, [.. erased]);

        var strokes = pencil.ActiveLayer.strokes.Select(stroke =>
            string.Join(' ', stroke.points.Select(point => point.X))
        );
        Assert.Equal(left, string.Join('|', strokes));
    }
}
