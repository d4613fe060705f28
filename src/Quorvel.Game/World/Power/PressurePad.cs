namespace Quorvel.Game;

/// <summary>Works a gate for as long as anything rests on it.</summary>
public sealed class PressurePad : Component
{
    [SoundEvent]
    private const string OnSound = "Hazards/PressurePadOn";

    [SoundEvent]
    private const string OffSound = "Hazards/PressurePadOff";

    private const string PressClip = "Press";

    public SlidingDoor slidingDoor = null!;
    public LayerMask colliderLayerMask;

    private bool isPressed;
    private ClipPlayer clips = null!;
    private Collider collider = null!;

    protected override void Start()
    {
        clips = Require<ClipPlayer>();
        collider = Require<Collider>();
    }

    protected override void FixedUpdate()
    {
        bool weighted = Physics.Overlaps(collider.Bounds, colliderLayerMask);
        if (weighted == isPressed)
            return;

        isPressed = weighted;
        if (Time.SinceSceneLoad > SlidingDoor.SettlingSeconds)
            Audio.Play(isPressed ? OnSound : OffSound, Object);
        MovePlate();
        slidingDoor.Drive(isPressed);
    }

    private void MovePlate()
    {
        ClipState press = clips[PressClip];
        if (!isPressed && !press.IsPlaying)
            press.Time = press.Length;
        press.Speed = isPressed ? 1 : -1;
        clips.Play(PressClip);
    }
}
