namespace Quorvel.Game;

/// <summary>A piece of one colour: a slot on the wheel, or a fragment that lies in a level and unlocks that slot.</summary>
public sealed partial class ColourSlice : Component
{
    public ZovColorNames colour;
    public SpriteRenderer? colourblindSymbol;

    /// <summary>A fragment in a level rather than a slot.</summary>
    public bool isPickup;

    /// <summary>A slot whose colour is still locked.</summary>
    public bool isDisabled;

    [SoundEvent]
    public string selectionSoundName = "";
    public ParticleEmitter? particles;
    public ParticleEmitter? particlesToStopWhenCollected;

    private SpriteRenderer Sprite => Require<SpriteRenderer>();

    public void SetDisabled()
    {
        if (colourblindSymbol.IsLive())
            colourblindSymbol.Object.SetActive(false);
        Sprite.Colour = Rgba.Black;
        isDisabled = true;
    }

    protected override void Start()
    {
        var save = SaveLoadManager.Instance;
        if (colourblindSymbol.IsLive())
            colourblindSymbol.Object.SetActive(save.ShowsColourblindSymbols);
        player = GameManager.LivePlayer!;
        playerHolderPlaceholder = player.IsLive() ? player.slicePlaceholder : null!;

        Sprite.Colour = ZovColour.ZovColourValue(colour);
        bool unlocked = save.IsColourUnlocked(colour);
        if (!isPickup && !unlocked)
            SetDisabled();
        if (isPickup && unlocked)
        {
            isTouched = true;
            Object.Destroy();
            if (particlesToStopWhenCollected.IsLive())
                particlesToStopWhenCollected.Object.Destroy();
        }
        if (particles.IsLive())
            particles.StartColour = Sprite.Colour;
    }
}
