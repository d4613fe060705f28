namespace Quorvel.Game;

/// <summary>Works a gate for as long as a laser shines on it.</summary>
public sealed class PowerCell : Component
{
    [SoundEvent]
    private const string OnSound = "SFX/Objects/SwitchCircle";

    [SoundEvent]
    private const string OffSound = "SFX/Objects/SwitchCircleOff";

    public Renderer[] renderersToTint = [];
    public SlidingDoor door = null!;

    public void Activate(ZovColorNames colour) => Switch(on: true, ZovColour.ZovColourValue(colour));

    public void Deactivate() => Switch(on: false, Rgba.White);

    private void Switch(bool on, Rgba tint)
    {
        if (Time.SinceSceneLoad > 0)
            Audio.Play(on ? OnSound : OffSound, Object);
        foreach (Renderer renderer in renderersToTint)
            renderer.Material.Colour = tint;
        door.Drive(on);
    }
}
