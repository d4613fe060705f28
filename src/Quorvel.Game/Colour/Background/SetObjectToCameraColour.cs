namespace Quorvel.Game;

/// <summary>Tints a sprite with the background colour of the moment that it is enabled.</summary>
public sealed class SetObjectToCameraColour : Component
{
    protected override void OnEnable()
    {
        var spriteRenderer = Require<SpriteRenderer>();
        spriteRenderer.Colour = CameraColour.Main.currentColour with { A = spriteRenderer.Alpha };
    }
}
