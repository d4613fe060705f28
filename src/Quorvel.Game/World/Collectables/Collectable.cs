namespace Quorvel.Game;

/// <summary>One of the beakers of dye, or its copy on a shelf.</summary>
public sealed class Collectable : Component
{
    [SoundEvent]
    private const string BubblingSound = "SFX/Objects/TestTubeBubbling";

    [SoundEvent]
    private const string PickupSound = "SFX/Objects/CollectableTestTube";

    private const float ShrinkSeconds = 0.4f;
    private const float LingerSeconds = 2;

    public Collectables collectable;

    /// <summary>A shelf copy: there only once its beaker has been found, and never picked up.</summary>
    public bool isForDisplay;
    public ParticleEmitter? particleSystem;

    private ColourblendObject? cb;
    private CollectablePopup? popup;
    private bool collected;

    protected override void Start()
    {
        cb = GetComponent<ColourblendObject>();
        popup = CollectablePopup.instance;
        if (SaveLoadManager.Instance.IsCollectableUnlocked(collectable) == isForDisplay)
            return;

        Object.SetActive(false);
        Audio.Stop(BubblingSound, Object);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isForDisplay || collected || !other.IsPlayerTrigger())
            return;

        collected = true;
        SaveLoadManager.Instance.UnlockCollectable(collectable);
        if (cb.IsLive())
            ColourWheelTrigger.instance.RemoveColourObjectFromList(cb);
        if (popup.IsLive())
            popup.Show();

        Audio.Play(PickupSound, Object);
        Tween.ScaleTo(
            Object,
            Transform.LocalScale with
            {
                X = 0,
                Y = 0,
            },
            new(ShrinkSeconds, Ease.InQuad) { OnComplete = () => Object.Send(nameof(Destroy)) }
        );
        if (particleSystem.IsLive())
            particleSystem.EmissionRate = 0;
    }

    /// <summary>The message that the beaker's object gets when it has shrunk away.</summary>
    private void Destroy()
    {
        Audio.Stop(BubblingSound, Object);
        Object.Destroy(LingerSeconds);
    }
}
