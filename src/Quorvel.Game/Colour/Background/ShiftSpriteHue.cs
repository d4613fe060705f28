/*
 * Turns the hue of the graphics on its own object, and of a listed group of sprites, a little
 * every frame. Start looks up which of the components exist, and Update passes the colour of each
 * live one through HueShift and writes it back. No hue is stored here: each frame goes on from the
 * colour that the target shows, so a colour set from elsewhere becomes the new starting point. The
 * camera's background goes through CameraColour, which also drops its logical colour to DarkGrey.
 */
namespace Quorvel.Game;

/// <summary>The rainbow: turns the hue of whatever its object shows, the camera's background included.</summary>
public sealed class ShiftSpriteHue : Component
{
    private const float FullTurn = 360;
    private const float Sector = 60;
    private const float NoHue = -1;

    /// <summary>Degrees of hue a second.</summary>
    public float speed = 10;
    public bool controlColouredLightPerip;
    public SpriteRenderer[] groupToAffect = [];

    private Image? image;
    private CameraColour? cameraColour;
    private Text? text;
    private ParticleEmitter? particleSystem;
    private SpriteRenderer? spriteRenderer;

    public static (float Hue, float Saturation, float Value) ColorToHSV(Rgba colour)
    {
        var (r, g, b, _) = colour;
        float max = MathF.Max(r, MathF.Max(g, b));
        float min = MathF.Min(r, MathF.Min(g, b));
        // Black and greys leave early, because the divisions by max and range below would fail on
        // zero. Their hue of -1 does no harm in HueShift: ColorFromHSV ignores the hue when the
        // saturation is 0, so a grey stays as it is.
        if (Maths.Approximately(max, 0) || Maths.Approximately(min, max))
            return (NoHue, 0, max);

        float range = max - min;
        // The largest channel picks the third of the circle, and the other two place the hue
        // within 60 degrees either side of its centre. For (1, 0, 0.5) red is largest, so the hue
        // is 60 * -0.5 = -30, which the return wraps to 330.
        float hue =
            Sector
            * (
                r == max ? (g - b) / range
                : g == max ? 2 + (b - r) / range
                : 4 + (r - g) / range
            );
        return (hue < 0 ? hue + FullTurn : hue, range / max, max);
    }

    public static Rgba ColorFromHSV(float hue, float saturation, float value, float alpha)
    {
        if (saturation == 0)
            return new(value, value, value, alpha);

        // Splits the hue into one of six sectors and the fraction covered of it. Hue 330 at full
        // saturation and value gives sector 5 and 0.5 along, so low is 0, falling is 0.5 and the
        // result is (1, 0, 0.5) again.
        int sector = (int)(hue / Sector);
        float along = hue / Sector - sector;
        float low = (1 - saturation) * value;
        float falling = (1 - along * saturation) * value;
        float rising = (1 - (1 - along) * saturation) * value;
        return sector switch
        {
            0 => new(value, rising, low, alpha),
            1 => new(falling, value, low, alpha),
            2 => new(low, value, rising, alpha),
            3 => new(low, falling, value, alpha),
            4 => new(rising, low, value, alpha),
            _ => new(value, low, falling, alpha),
        };
    }

    /// <summary>The colour one frame further round, fully opaque.</summary>
    public Rgba HueShift(Rgba colour)
    {
        var (hue, saturation, value) = ColorToHSV(colour);
        hue += Time.Delta * speed;
        return ColorFromHSV(hue > FullTurn ? 0 : hue, saturation, value, 1);
    }

    protected override void Start()
    {
        image = GetComponent<Image>();
        cameraColour = GetComponent<CameraColour>();
        text = GetComponent<Text>();
        particleSystem = GetComponent<ParticleEmitter>();
        spriteRenderer = GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        if (image.IsLive())
            image.Colour = HueShift(image.Colour);
        if (cameraColour.IsLive())
            cameraColour.UpdateNonDefaultColour(HueShift(cameraColour.currentColour));
        if (text.IsLive())
            text.Colour = HueShift(text.Colour);
        if (particleSystem.IsLive())
            particleSystem.StartColour = HueShift(particleSystem.StartColour);
        if (spriteRenderer.IsLive())
            spriteRenderer.Colour = HueShift(spriteRenderer.Colour);
        foreach (var sprite in groupToAffect)
            if (sprite.IsLive())
                sprite.Colour = HueShift(sprite.Colour);

        // The light can show just one colour: the group's first sprite, else the text, else the
        // image. A camera is not in the list because CameraColour updates the light itself.
        if (
            controlColouredLightPerip
            && (
                groupToAffect.FirstOrDefault()?.Colour
                ?? (text.IsLive() ? text.Colour : (Rgba?)null)
                ?? (image.IsLive() ? image.Colour : (Rgba?)null)
            )
                is { } light
        )
            ColouredLightPeripheral.Instance.UpdateColour(light);
    }
}
