/*
 * Holds a shared instance, null until set, and an open flag that its methods leave alone.
 */
namespace Quorvel.Game;

public sealed class DoorConfirmation : Component
{
    public static DoorConfirmation? instance;
    public bool isOpen;

    public void Cancel() { }

    public void OpenAt(Vector3 position) { }
}
