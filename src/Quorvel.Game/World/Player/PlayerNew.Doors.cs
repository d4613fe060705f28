namespace Quorvel.Game;

public sealed partial class PlayerNew
{
    [SoundEvent]
    private const string LockedSound = "SFX/Objects/Doors/BigDoorLocked";

    private bool forceEnterDoor;

    /// <summary>The door that the player stands at.</summary>
    public Door? door { get; set; }

    /// <summary>True for the one frame in which the player went through a door.</summary>
    public bool enterDoorTrigger { get; private set; }

    public void EnterDoor()
    {
        if (!door.IsLive())
            return;

        animator.SetTrigger(Motion.EnterDoor);
        door.EnterScene();
        enterDoorTrigger = true;
    }

    /// <summary>Takes the door as soon as the player stands at one, without a press.</summary>
    public void ForceEnterDoor() => forceEnterDoor = true;

    private void TryDoor()
    {
        bool pressed = ZibWasHere.zib.botonAccion1Pulsado && Joystick.inputJoystick.X == 0;
        bool partWayUpLadder = ladder.IsLive() && !ladder.isAboveLadder;
        if (!door.IsLive() || !(pressed || forceEnterDoor) || !isGrounded || partWayUpLadder)
            return;

        ZibWasHere.zib.botonAccion1Pulsado = false;
        bool vanished = !door.isInfrontOfBuilding && door.GetComponent<ColourblendObject>() is { isHidden: true };
        if (vanished || FloorPart<Pushable>() is not null)
            return;

        DisableAnimatorBools();
        if (door.locked)
            Audio.Play(LockedSound, Object);
        else if (door.requiresConfirmation && doorConfirmation.IsLive())
            doorConfirmation.OpenAt(door.Transform.Position);
        else
        {
            EnterDoor();
            forceEnterDoor = false;
        }
    }
}
