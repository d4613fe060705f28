namespace Quorvel.Game;

/// <summary>Moves an emitter's particles to a sorting layer when the scene starts.</summary>
public sealed class ParticleSortLayerScript : Component
{
    public string sortingLayerName = "Player";

    protected override void Start() => Require<ParticleEmitter>().SortingLayer = sortingLayerName;
}
