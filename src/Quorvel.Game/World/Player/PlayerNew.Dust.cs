/*
 * KickUpDust ends the physics step, because it needs the velocity that WriteBack has just stored
 * and the colour and material that ProbeGround took from the floor.
 */
namespace Quorvel.Game;

// The dust at the feet takes the colour of the floor.
public sealed partial class PlayerNew
{
    private const float DustPerUnitRun = 5;

    private Rgba feetColour = Rgba.Black;

    private static Rgba ColourOf(Collider floor) =>
        floor.GetComponent<MeshRenderer>()?.SharedMaterial.Colour
        ?? floor.GetComponent<SpriteRenderer>()?.Colour
        ?? Rgba.Black;

    private void KickUpDust()
    {
        // Running at 3 units per second gives a rate of 15; in the air the rate is 0 and the last
        // colour stays.
        feetDust.EmissionRate = isGrounded ? Math.Abs(lastVelocity.X) * DustPerUnitRun : 0;
        if (!isGrounded)
            return;

        (feetDust.StartColour, feetDust.SortingLayer) =
            standingMaterial?.Name is "Snow" or "Water" ? (Rgba.White, "Level")
            : feetColour == Rgba.White || feetColour == Rgba.Black ? (Rgba.Black, "Level")
            : (feetColour, "Colours");
    }
}
