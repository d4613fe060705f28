namespace Quorvel.Game;

/// <summary>The nozzle of a goo cannon. On a moving platform the cannon swings with the ride.</summary>
public sealed class ColouredCanon : Component
{
    [SoundEvent]
    private const string GooSound = "SFX/Objects/GooLoop";

    private const float LagSeconds = 1 / 60f;
    private const float TiltPerSpeed = 10;

    /// <summary>The cannon's body, whose colour the goo has.</summary>
    public ColourblendObject parentColourObject = null!;

    private bool isPlayingSound;
    private ParticleEmitter goo = null!;
    private MoveBetweenPoints? movingPlatform;
    private Vector2 startPosition;

    protected override void Start()
    {
        movingPlatform = parentColourObject.Transform.Parent?.Object.GetComponent<MoveBetweenPoints>();
        startPosition = Transform.LocalPosition.XY();
        goo = Require<ParticleEmitter>();
    }

    protected override void Update()
    {
        if (movingPlatform.IsLive())
            Swing(movingPlatform.velocityX);

        Pour(!parentColourObject.isHidden);
        bool audible = !parentColourObject.isHidden || ColourWheelTrigger.IsMaskUp;
        if (audible && !isPlayingSound)
            Audio.Play(GooSound, Object);
        else if (!audible && isPlayingSound)
            Audio.Stop(GooSound, Object);
        isPlayingSound = audible;
    }

    /// <summary>
    /// A hidden cannon pours nothing, and what it had poured goes with it: drops left in the air would show against
    /// the darker flats, and fall onto a lid after a shield had come back over it.
    /// </summary>
    private void Pour(bool pouring)
    {
        if (pouring == goo.IsPlaying)
            return;
        if (pouring)
            goo.Play();
        else
        {
            goo.Stop();
            goo.Clear();
        }
    }

    private void Swing(float speed)
    {
        Transform.LocalPosition = new Vector3(startPosition.X - speed * LagSeconds, startPosition.Y, 0);
        parentColourObject.Transform.Angle = TiltPerSpeed * speed;
    }
}
