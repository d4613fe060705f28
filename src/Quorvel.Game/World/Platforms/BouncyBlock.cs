/*
 * Makes the player jump on landing, then steps the block's colour on and plays the note of the new
 * one. A timer that Update runs up keeps one landing from counting twice. A block without a colour
 * only throws.
 */
namespace Quorvel.Game;

/// <summary>Throws the player up and, if it is coloured, moves on to the next unlocked colour.</summary>
public sealed class BouncyBlock : Component
{
    private const float Rest = 0.2f;

    private ColourblendObject? colour;
    private ClipPlayer? animation;
    /// <summary>
    /// Starts at the limit, so the block is ready after its first update.
    /// </summary>
    private float timer = Rest;

    public void PlayerLandedOn()
    {
        if (timer <= Rest)
            return;

        timer = 0;
        GameManager.LivePlayer?.forceJump = true;
        if (!colour.IsLive())
            return;

        if (animation.IsLive())
            animation.Play();
        // Aqua being unlocked also gives the loop in ChangeColour a colour to stop at.
        if (SaveLoadManager.Instance.IsColourUnlocked(ZovColorNames.Aqua))
            ChangeColour(colour);
    }

    protected override void Start()
    {
        colour = GetComponent<ColourblendObject>();
        animation = GetComponent<ClipPlayer>();
    }

    protected override void Update() => timer += Time.Delta;

    private void ChangeColour(ColourblendObject block)
    {
        // Passes over locked colours: from Yellow, with Lime locked, it goes to Lime and on to
        // Aqua.
        do block.colour = After(block.colour);
        while (!SaveLoadManager.Instance.IsColourUnlocked(block.colour));

        if (Camera.Main?.GetComponent<CameraColour>()?.colour == block.colour)
            block.dontFadeOutSymbol = true;
        block.RefreshColours();
        if (BounceNotes.For(block.colour) is { } note)
            Audio.Play(note, Object);
    }

    /// <summary>
    /// Colours not named here go to the next enum value, so the order of the enum matters.
    /// </summary>
    private static ZovColorNames After(ZovColorNames name) =>
        name switch
        {
            ZovColorNames.Lime => ZovColorNames.Aqua,
            ZovColorNames.Blue => ZovColorNames.Purple,
            ZovColorNames.Yellow or ZovColorNames.LightGrey => ZovColorNames.Lime,
            _ => name + 1,
        };
}
