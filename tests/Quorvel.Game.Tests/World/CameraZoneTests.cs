/*
 * Walks a player along a flat floor through camera zones and measures how far each zone shifts the
 * view. The vertical shift is read from TargetInner through Aim, the distance from the main
 * camera's z. Each walk is followed by a few seconds without input, so that the camera has settled
 * before it is compared.
 */
namespace Quorvel.Game.Tests;

public class CameraZoneTests
{
    private static readonly string LongHall = new('#', 60);

    /// <summary>
    /// Zero means that no zone shifts the view vertically.
    /// </summary>
    private static float Aim(Playground room) => room.Game["TargetInner"].Transform.LocalPosition.Y;

    /// <summary>
    /// The player walks in along a floor at y 1. A zone centred on 0.5 is thus entered from above
    /// its middle and uses aboveOffsetY, 3, while one centred on 2.5 is entered from below and uses
    /// its plain offset, 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3)]
    [InlineData(2.5f, 1)]
    public void AZoneReframesByTheSideItIsEnteredFromAndLetsGoOnLeaving(float zoneY, float offset)
    {
        using var room = new Playground(
            LongHall,
            (20, 1),
            $"{{ use: CameraZone, at: [24, {zoneY}], size: [4, 6], offset: [0, 1], distance: 14, CameraTrigger: {{ aboveOffsetY: 3 }} }}"
        );
        float usual = Camera.Main!.Transform.Position.Z;

        room.HoldUntil(() => room.Feet.X > 24, Key.D);
        room.Game.Run(6);
        Assert.Equal(offset, Aim(room), 0.05f);
        Assert.Equal(-14, Camera.Main.Transform.Position.Z, 0.1f);

        // The zone is 4 wide around x 24 and ends at 26, so at 27 the player is clear of it.
        room.HoldUntil(() => room.Feet.X > 27, Key.D);
        room.Game.Run(6);
        Assert.Equal(0, Aim(room), 0.05f);
        Assert.Equal(usual, Camera.Main.Transform.Position.Z, 0.1f);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void AZoneStillMovesThePictureAfterATalkHasPannedAwayAndBack(bool panned)
    {
        using var room = new Playground(
            LongHall,
            (20, 1),
            "{ use: CameraZone, at: [30, 2], size: [4, 8], offset: [3, 0] }",
            "{ name: Far, at: [40, 4] }"
        );
        var controls = CameraControls.Main;
        if (panned)
        {
            foreach (
                var (to, release) in new[] { (room.Game["Far"].Transform, false), (controls.target.Transform, true) }
            )
            {
                room.Player.StartRoutine(controls.PanTargetToTransform(to, 0.5f, release, Vector3.Zero, false));
                room.Game.Run(2);
            }
        }

        room.HoldUntil(() => room.Feet.X > 30, Key.D);
        room.Game.Run(6);
        // Two of look-ahead from the run in, three of the zone's.
        Assert.Equal(5, Camera.Main!.Transform.Position.X - room.Player.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void AZoneCanRemoveAnother()
    {
        using var room = new Playground(
            LongHall,
            (20, 1),
            "{ use: CameraZone, at: [22, 2], size: [1, 4], CameraTrigger: { triggersToDestroyOnActivate: [Other] } }",
            "{ use: CameraZone, name: Other, at: [26, 2], offset: [0, 2] }"
        );
        // The first zone spans x 21.5 to 22.5, so the walk to 26 crosses it before it reaches
        // Other. Had Other survived, the aim would be 2 there.
        room.HoldUntil(() => room.Feet.X > 26, Key.D);
        room.Game.Run(2);
        Assert.Equal(0, Aim(room), 0.05f);
    }
}
