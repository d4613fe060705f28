namespace Quorvel.Game;

// Noticing the door and the ladder that the player is at.
public sealed partial class PlayerNew
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Door)
            door = other.GetComponent<Door>();
        else if (other.Object.Tag == Tags.Ladder)
            ladder = other.GetComponent<Ladder>();
    }

    // The head can leave a door or a ladder while the feet are still at it.
    protected override void OnTriggerStay(Collider other)
    {
        if ((!door.IsLive() && other.Object.Tag == Tags.Door) || (!ladder.IsLive() && other.Object.Tag == Tags.Ladder))
            OnTriggerEnter(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Door)
            door = null;
        else if (other.Object.Tag == Tags.Ladder)
            ladder = null;
    }
}
