namespace Quorvel.Game;

/// <summary>Tints an image with a colour once that is unlocked; white until then.</summary>
public sealed class UnlockableImageColour : Component
{
    public ZovColorNames colour;

    protected override void OnEnable() =>
        Require<Image>().Colour = SaveLoadManager.Instance.IsColourUnlocked(colour)
            ? ZovColour.ZovColourValue(colour)
            : Rgba.White;
}
