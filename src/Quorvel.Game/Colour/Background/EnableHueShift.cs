namespace Quorvel.Game;

/// <summary>Starts the main camera's rainbow with the scene.</summary>
public sealed class EnableHueShift : Component
{
    public float speed = 100;

    protected override void Start()
    {
        if (Camera.Main?.GetComponent<ShiftSpriteHue>() is not { } rainbow)
            return;

        rainbow.Enabled = true;
        rainbow.speed = speed;
    }
}
