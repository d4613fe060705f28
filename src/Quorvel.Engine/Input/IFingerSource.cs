namespace Quorvel.Engine;

/// <summary>Makes fingers out of other input. Asked once a tick, after keys, pads and actions are up to date.</summary>
public interface IFingerSource
{
    /// <summary>Appends this tick's fingers. Their ids must not be those of real fingers.</summary>
    void AddFingers(List<Finger> fingers);
}
