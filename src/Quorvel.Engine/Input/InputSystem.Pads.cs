/*
 * Keeps the attached pads in the order they came and decides which one is active. TryApply calls
 * Attach, Detach and TryMovePad while events are taken, and all three change the active pad
 * through Activate, which stays silent when nothing changes.
 */
namespace Quorvel.Engine;

public sealed partial class InputSystem
{
    private readonly List<Pad> pads = [];
    private readonly Pad noPad = new(-1, "None");
    private Pad? activePad;

    public event Action<Pad>? PadAttached;
    public event Action<Pad>? PadDetached;
    public event Action<Pad>? ActivePadChanged;

    /// <summary>The pad that was used last. With none attached, one on which nothing is ever pressed.</summary>
    public Pad ActivePad => activePad ?? noPad;

    private void Attach(int id, string name)
    {
        if (FindPad(id) is not null)
            return;

        var pad = new Pad(id, name);
        pads.Add(pad);
        PadAttached?.Invoke(pad);
        // The first pad becomes active at once; a later one leaves the active pad alone until it
        // is used.
        Activate(activePad ?? pad);
    }

    private void Detach(int id)
    {
        if (FindPad(id) is not { } pad)
            return;

        pads.Remove(pad);
        if (pad == activePad)
        {
            // The pad is already out of the list, so the oldest one left takes over, or noPad when
            // it was the last.
            Activate(pads.FirstOrDefault());
            if (DeviceInUse == DeviceKind.Pad)
                DeviceInUse = DeviceKind.Keyboard;
        }
        PadDetached?.Invoke(pad);
    }

    private bool TryMovePad(int id, PadControl control, float travel)
    {
        // An event of an unknown pad counts as done; false would make it wait and come back every
        // tick.
        if (FindPad(id) is not { } pad)
            return true;

        if (travel >= pad[control].PressThreshold)
            Activate(pad);
        return TrySet(pad[control], travel < Pad.DeadZone ? 0 : Math.Min(travel, 1), DeviceKind.Pad);
    }

    private void Activate(Pad? pad)
    {
        if (pad == activePad)
            return;

        activePad = pad;
        ActivePadChanged?.Invoke(ActivePad);
    }

    private Pad? FindPad(int id)
    {
        foreach (Pad pad in pads)
        {
            if (pad.Id == id)
                return pad;
        }
        return null;
    }
}
