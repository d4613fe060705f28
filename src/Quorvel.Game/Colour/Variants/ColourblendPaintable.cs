namespace Quorvel.Game;

/// <summary>A coloured object that takes the colour of any goo that hits it.</summary>
public sealed class ColourblendPaintable : ColourblendObject
{
    [SoundEvent]
    private const string RepaintSound = "SFX/Objects/GooChangeColour";

    /// <summary>Seconds that a repaint takes.</summary>
    public float time = 0.5f;

    public void changeColour(ZovColorNames newColour)
    {
        if (newColour == dissolveZovColor || newColour == colour)
            return;

        DissolveToNewColor(newColour, time);
        Audio.Play(RepaintSound, Object);
    }

    // Its dissolve is kept for repainting.
    public override void MakeVisible() { }

    public override void MakeInvisible() { }
}
