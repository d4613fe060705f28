/*
 * Repaints targetObject in the colour of the cannon whose particles hit this object, unless the
 * cannon's parent object or the target is hidden.
 */
namespace Quorvel.Game;

/// <summary>Catches goo for a paintable object.</summary>
public sealed class ParticleCollider : Component
{
    public ColourblendPaintable targetObject = null!;

    protected override void OnParticleHit(ParticleEmitter emitter)
    {
        if (
            emitter.GetComponent<ColouredCanon>() is { parentColourObject: { isHidden: false } cannon }
            && !targetObject.isHidden
        )
            targetObject.changeColour(cannon.colour);
    }
}
