/*
 * Start marks the bed occupied, which enables the collider and lifts the renderers in front of the
 * player. An exit by whichever collider undoes both, and nothing here occupies it again.
 */
namespace Quorvel.Game;

/// <summary>Holds a sleeper up, under the covers, until they climb out.</summary>
public sealed class Bed : Component
{
    public Collider colliderToDisable = null!;
    public Renderer[] rendsToDefaultLayer = [];

    protected override void Start() => SetOccupied(true);

    protected override void OnTriggerExit(Collider other) => SetOccupied(false);

    private void SetOccupied(bool occupied)
    {
        colliderToDisable.Enabled = occupied;
        foreach (Renderer part in rendsToDefaultLayer)
            part.SortingLayer = occupied ? "LevelInfrontPlayer" : "Default";
    }
}
