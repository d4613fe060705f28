/*
 * Takes a touched colour fragment to the player and on to its slot in the colour wheel, where its
 * colour is unlocked. The touch starts two routines side by side: WaitForFooting puts the player
 * in her pose, while FlyToPlayer moves the fragment, brings up the mask and the wheel, and hands
 * over to FlyToRing. That one ends in Unlock, which clears the wheel away and enables the player
 * again. Death or a scene change goes to Abandon instead, before the colour is unlocked.
 */
namespace Quorvel.Game;

public sealed partial class ColourSlice
{
    private const float FlightToPlayerSeconds = 0.5f;
    private const float HeldSeconds = 3;
    private const float MaskSeconds = 2;
    private const float WheelSeconds = 1;
    private const float FlightToRingSeconds = 2;
    private static readonly Vector3 SettledScale = new(1.2f, 1.2f, 1);

    [SoundEvent]
    private const string PickupSound = "UI/ColorPickUp";

    /// <summary>Brought up to date once the colour is unlocked.</summary>
    public EventController? eventController;
    public bool hueShiftBackgroundAfterPickup;

    /// <summary>Activated together with the rainbow.</summary>
    public SceneObject? objectToEnableOnEnd;

    private PlayerNew player = null!;
    private Transform playerHolderPlaceholder = null!;
    private bool isTouched;
    private bool isPickedUp;
    private bool isPaused;
    /// <summary>
    /// Real seconds at time scale 0 since the current wait began. Update adds to it and Unpaused
    /// resets it, so only one such wait may run at a time.
    /// </summary>
    private float pausedTime;

    private static ColourWheelTrigger Wheel => ColourWheelTrigger.instance;

    public bool IsPickedUp() => isPickedUp;

    protected override void Update()
    {
        // Death closes the wheel that the fragment is flying to. The room comes back with a new fragment.
        if (isTouched && player is { playerState: PlayerNew.PlayerState.isDead })
        {
            Abandon();
            return;
        }
        if (Time.Scale == 0)
            pausedTime += Time.RealDelta;
        if (MenuPanel.IsPaused == isPaused)
            return;

        // Remembers the last state that was posted, so the sound is paused or resumed once for
        // each change and not every frame.
        isPaused = !isPaused;
        Audio.Post(PickupSound, isPaused ? SoundAction.Pause : SoundAction.Unpause);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isPickup || isTouched || !other.IsPlayerTrigger())
            return;

        // Set before the routines start, so that another trigger entering cannot begin a second
        // flight.
        isTouched = true;
        StartRoutine(WaitForFooting());
        Audio.Play(PickupSound);
        RumbleManager.PlayVibration("HDRumble/collectcolour.bnvib");
    }

    /// <summary>Reaches only a fragment that the player carried into the next scene; its colour stays locked.</summary>
    protected override void OnSceneLoaded()
    {
        if (!isPickedUp)
            return;

        player.CancelPickupFragment();
        Abandon();
    }

    private void Abandon()
    {
        Object.Destroy();
        Audio.Stop(PickupSound);
    }

    private Routine WaitForFooting()
    {
        StartRoutine(FlyToPlayer());
        // The player is disabled at once, but the pose has to wait until she can collect, which is
        // polled every frame. The flight does not wait for it.
        player.DisablePlayer(true);
        while (!player.CanCollectFragment())
            yield return Wait.Frame;

        player.PickupFragment();
        isPickedUp = true;
    }

    private Routine FlyToPlayer()
    {
        var from = Transform.Position2D;
        foreach (float t in Blend.Over(FlightToPlayerSeconds))
        {
            // The start is fixed but the target is read every frame, so the fragment still arrives
            // if the player is moving.
            Transform.Position = Vector2
                .Lerp(from, playerHolderPlaceholder.Position2D, Maths.SmoothStep(0, 1, t))
                .WithZ(0);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;

        Transform.SetParent(playerHolderPlaceholder);
        yield return Unpaused(HeldSeconds);
        Wheel.CreateMaskFade();
        yield return Unpaused(MaskSeconds);
        Wheel.CreateWheel();
        yield return Unpaused(WheelSeconds);
        StartRoutine(FlyToRing(FlightToRingSeconds));
    }

    private Routine FlyToRing(float seconds)
    {
        Sprite.SortingOrder = 1;
        // The slot is the slice of the same colour that is not itself a pickup. First throws if
        // there is none, so the wheel must be up by now.
        var slot = Scenes.FindAll<ColourSlice>().First(slice => !slice.isPickup && slice.colour == colour);
        Transform.SetParent(Wheel.Transform);
        // The tweens run on game time and the wait below on real time. At a time scale of 0.5, two
        // real seconds become one second of tween, so both end together.
        Tween.MoveTo(Object, slot.Transform.Position2D.WithZ(Transform.Position.Z), Spring(seconds));
        Tween.RotateTo(Object, slot.Transform.Angle, Spring(seconds));
        Tween.ScaleTo(Object, Vector3.One, Spring(seconds));
        yield return Unpaused(seconds);

        slot.Sprite.Colour = Rgba.Clear;
        Tween.ScaleTo(Object, SettledScale, Spring(seconds));
        if (hueShiftBackgroundAfterPickup)
            StartRainbow();
        yield return Unpaused(seconds);

        Transform.SetParent(slot.Transform);
        Unlock();
        yield return Wait.Frame;
        if (eventController.IsLive())
            eventController.UpdateEvents();
    }

    /// <summary>On game time, so that it holds for a pause, but scaled to last the given real seconds.</summary>
    private static TweenOptions Spring(float realSeconds) => new(realSeconds * Time.Scale, Ease.OutElastic);

    private void StartRainbow()
    {
        if (CameraMain.Camera.GetComponent<ShiftSpriteHue>() is not { } rainbow)
            return;

        rainbow.Enabled = true;
        if (objectToEnableOnEnd.IsLive())
            objectToEnableOnEnd.SetActive(true);
    }

    private void Unlock()
    {
        Wheel.DestroyWheel();
        SaveLoadManager.Instance.SetColourUnlocked(colour, true);
        if (particlesToStopWhenCollected.IsLive())
            particlesToStopWhenCollected.EmissionRate = 0;
        if (particles.IsLive())
            particles.SortingLayer = "Level";
        Wheel.DestroyMask();
        Wheel.UpdateCamera(colour);
        Wheel.UpdateObjects();
        // The pose is held until called off: freed without it, she would run and jump with her arms up.
        player.CancelPickupFragment();
        player.DisablePlayer(false);
    }

    /// <summary>Waits in real time, leaving out the frames in which the game stands still.</summary>
    private Wait Unpaused(float seconds)
    {
        return Wait.For(StartRoutine(Count()));

        Routine Count()
        {
            pausedTime = 0;
            // The end moves back as pausedTime grows. A wait of 3 seconds begun at 10 ends at 13,
            // or at 15 if the game stood still for 2 seconds of it.
            for (float begin = Time.RealNow; Time.RealNow < begin + seconds + pausedTime; )
                yield return Wait.Frame;
        }
    }
}
