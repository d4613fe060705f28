namespace Quorvel.Game;

/// <summary>Puts the laser, platform, particles or lamp on its object under the room's lever.</summary>
public sealed class PowerReciever : Component
{
    /// <summary>Every receiver of the room, in switching order.</summary>
    public static List<PowerReciever> powerRecievers = [];

    /// <summary>Shown, in black, while there is no power. Without it the sprite is left alone.</summary>
    public Sprite? offSprite;

    private float onEmissionRate;
    private Sprite? onSprite;
    private Rgba onColour;

    public void TurnOnPower()
    {
        GetComponent<ColourblendLaser>()?.TurnOn();
        GetComponent<MoveBetweenPoints>()?.TurnOn();
        GetComponent<Bulb>()?.TurnOn();
        ShowPower(on: true);
    }

    public void TurnOffPower()
    {
        GetComponent<ColourblendLaser>()?.TurnOff();
        GetComponent<MoveBetweenPoints>()?.TurnOff();
        GetComponent<Bulb>()?.TurnOff();
        ShowPower(on: false);
    }

    protected override void Start()
    {
        powerRecievers.Add(this);
        onEmissionRate = GetComponent<ParticleEmitter>()?.EmissionRate ?? 0;
        if (GetComponent<SpriteRenderer>() is { } picture)
            (onSprite, onColour) = (picture.Sprite, picture.Colour);
    }

    private void ShowPower(bool on)
    {
        GetComponent<ParticleEmitter>()?.EmissionRate = on ? onEmissionRate : 0;
        GetComponent<BulbFlicker>()?.Enabled = on;
        if (offSprite is not null && GetComponent<SpriteRenderer>() is { } picture)
            (picture.Sprite, picture.Colour) = on ? (onSprite, onColour) : (offSprite, Rgba.Black);
    }
}
