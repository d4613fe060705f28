/*
 * Builds, colours and removes the beam, its particles and its looping sound as the laser is
 * switched on and off. Start and TurnOn both go through CreateLaser, which sets the fields that
 * the per-frame beam code reads; TurnOff destroys the beam and particles again. The hit marker
 * that carries the sound is made once in Start and outlives each switch, so the sound is paused
 * and resumed rather than restarted.
 */
namespace Quorvel.Game;

/// <summary>Shines a beam of its own colour along its right. The beam powers cells and kills the player, unless hidden.</summary>
public sealed partial class ColourblendLaser : ColourblendObject
{
    [SoundEvent]
    private const string BeamSound = "Hazards/BeamCollide";

    private const string SymbolLayer = "LevelInfrontPlayer";
    private const int BeamSortingOrder = 5;
    private const float MuzzleLength = 1 / 3f;
    private const float SoundLingerSeconds = 0.5f;

    /// <summary>The beam: a coloured object whose first child draws one length of it.</summary>
    public Template laserBeam = null!;
    public Template collisionParticles = null!;
    public LayerMask layers;

    /// <summary>
    /// True from the outset, so Start builds the beam unless TurnOff has run first.
    /// </summary>
    private bool turnedOn = true;
    private SceneObject? laserBeamInst;
    private ColourblendObject? beamColour;
    private Renderer beamRenderer = null!;
    private float beamStartScaleX;
    private ParticleEmitter? collisionParticlesInst;
    private SceneObject? hitMarker;

    /// <summary>
    /// A third of a unit along the laser's right; the rays start here and the beam and particles
    /// spawn here.
    /// </summary>
    private Vector2 startPos => Transform.Position2D + Transform.Right.XY() * MuzzleLength;

    public void TurnOn()
    {
        if (turnedOn)
            return;

        turnedOn = true;
        disableSymbol = false;
        CreateLaser();
        if (!isHidden)
            ShowColourblindSymbol();
        // Comes after CreateLaser, because the sound resumes only if the particles exist.
        MakeVisible();
    }

    public void TurnOff()
    {
        // Done even when already off, and before the beam goes: once turnedOn is false, Update no
        // longer reaches Power to release the cell.
        Power(null);
        if (!turnedOn)
            return;

        turnedOn = false;
        disableSymbol = true;
        MakeInvisible();
        HideColourblindSymbol();
        DestroyLaser();
    }

    public override void RefreshColours()
    {
        base.RefreshColours();
        if (collisionParticlesInst.IsLive())
            collisionParticlesInst.StartColour = ZovColour.ZovColourValue(colour);
        if (!turnedOn || !beamColour.IsLive())
            return;

        // The beam is a coloured object in its own right, so it must be given the new colour
        // before it refreshes.
        beamColour.colour = colour;
        beamColour.RefreshColours();
    }

    public override void MakeVisible()
    {
        // Does nothing while the laser is off, as DestroyLaser clears the particles, or before
        // Start has made the marker.
        if (collisionParticlesInst.IsLive() && hitMarker.IsLive())
            Audio.Unpause(BeamSound, hitMarker);
    }

    public override void MakeInvisible() => StartRoutine(HideLaser());

    public override void CreateColourblindSymbol()
    {
        base.CreateColourblindSymbol();
        colourblindSymbol!.Require<Renderer>().SortingLayer = SymbolLayer;
    }

    protected override void Start()
    {
        // The glow stays lit while the power is off, so that the player can read the colour before the beam is on.
        if (turnedOn)
            CreateLaser();

        base.Start();
        hitMarker = SceneObject.Create("Hit");
        hitMarker.Transform.SetParent(Transform, keepWorldPose: false);
        Audio.Play(BeamSound, hitMarker);
    }

    private void CreateLaser()
    {
        laserBeamInst = SpawnAtMuzzle(laserBeam);
        beamColour = laserBeamInst.GetComponentInChildren<ColourblendObject>();
        if (beamColour.IsLive())
            beamColour.colour = colour;

        // The template's first child must have a Renderer. Its starting scale is kept because
        // StretchBeam scales the parent.
        Transform strip = laserBeamInst.Transform.Children[0];
        beamStartScaleX = strip.LocalScale.X;
        beamRenderer = strip.Object.Require<Renderer>();
        beamRenderer.SortingOrder = BeamSortingOrder;

        collisionParticlesInst = SpawnAtMuzzle(collisionParticles).Require<ParticleEmitter>();
        collisionParticlesInst.StartColour = ZovColour.ZovColourValue(colour);
    }

    /// <summary>
    /// beamColour and beamRenderer keep their old references until the next CreateLaser, so check
    /// turnedOn before using them.
    /// </summary>
    private void DestroyLaser()
    {
        if (laserBeamInst.IsLive())
            laserBeamInst.Destroy();
        if (collisionParticlesInst.IsLive())
            collisionParticlesInst.Object.Destroy();
        (laserBeamInst, collisionParticlesInst) = (null, null);
    }

    /// <summary>
    /// Parented with the laser's own rotation, so local X runs along the beam.
    /// </summary>
    private SceneObject SpawnAtMuzzle(Template template) =>
        template.Instantiate(startPos.WithZ(0), Transform.Rotation, Transform);

    private Routine HideLaser()
    {
        yield return Wait.Seconds(SoundLingerSeconds);
        // The beam may be back by now, and must not be left silent.
        if (isHidden || !turnedOn)
            Audio.Pause(BeamSound, hitMarker);
    }
}
