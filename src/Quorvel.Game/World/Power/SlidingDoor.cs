namespace Quorvel.Game;

/// <summary>A gate that a pad or a cell raises and lowers.</summary>
public sealed class SlidingDoor : Component
{
    /// <summary>Crates settle onto pads as a room loads; until then gates move at once and nothing sounds.</summary>
    internal const float SettlingSeconds = 0.5f;

    [SoundEvent]
    private const string UpSound = "SFX/Objects/Doors/MetalGateUp";

    [SoundEvent]
    private const string DownSound = "SFX/Objects/Doors/MetalGateDown";

    private const string OpenClip = "DoorOpen";
    private const float Opening = 1;
    private const float Closing = -1;

    /// <summary>The gate starts open, and its switch shuts it.</summary>
    public bool reverse;

    private bool open;
    private float lastSpeed;

    private ClipPlayer Clips => Require<ClipPlayer>();

    private ClipState Clip => Clips[OpenClip];

    /// <summary>Follows a switch that has just gone on or off.</summary>
    public void Drive(bool switchedOn)
    {
        if (switchedOn == reverse)
            CloseDoor();
        else
            OpenDoor();
    }

    public void OpenDoor()
    {
        if (open)
            return;

        if (Time.SinceSceneLoad < SettlingSeconds)
            Clip.Time = Clip.Length;
        Move(Opening);
        Sound(UpSound);
    }

    public void CloseDoor()
    {
        if (!open)
            return;

        if (Clip.Time == 0)
            Clip.Time = Clip.Length;
        Move(Closing);
        Sound(DownSound);
    }

    /// <summary>Holds a closing gate where it is while a body is under it.</summary>
    public void ObjectTrapped(bool b) => Clip.Speed = b && lastSpeed == Closing ? 0 : lastSpeed;

    protected override void Start()
    {
        if (!reverse)
            return;
        Clip.Time = Clip.Length;
        Move(Opening);
    }

    private void Move(float speed)
    {
        open = speed == Opening;
        Clip.Speed = lastSpeed = speed;
        Clips.Play(OpenClip);
    }

    private void Sound(string sound)
    {
        if (Time.SinceSceneLoad > SettlingSeconds)
            Audio.Play(sound, Object);
    }
}
