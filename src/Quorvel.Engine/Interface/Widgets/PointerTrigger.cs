namespace Quorvel.Engine;

/// <summary>Wires a finger's or the mouse's press and release on its rectangle to calls.</summary>
public sealed class PointerTrigger : Component, IPressHandler
{
    private int presses;

    public SceneEvent Down { get; set; } = new();

    /// <summary>Comes when the last finger lifts, or when the object is switched off under it.</summary>
    public SceneEvent Up { get; set; } = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        presses++;
        Down.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (presses > 0 && --presses == 0)
            Up.Invoke();
    }

    protected override void OnDisable()
    {
        if (presses > 0)
            Up.Invoke();
        presses = 0;
    }
}
