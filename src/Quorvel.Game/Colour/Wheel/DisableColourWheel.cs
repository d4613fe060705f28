namespace Quorvel.Game;

/// <summary>Keeps the colour wheel unusable for as long as it is enabled.</summary>
public sealed class DisableColourWheel : Component
{
    private ColourWheelTrigger? colourWheelTrigger;

    protected override void Start()
    {
        HoldWheel();
        GameManager.instance.colourWheelActive = false;
    }

    // Every frame, because each level load enables the wheel again.
    protected override void Update() => HoldWheel();

    protected override void OnDisable()
    {
        if (colourWheelTrigger.IsLive())
            colourWheelTrigger.isEnabled = true;
        if (GameManager.HasInstance)
            GameManager.instance.colourWheelActive = true;
    }

    private void HoldWheel()
    {
        colourWheelTrigger = ColourWheelTrigger.instance;
        if (colourWheelTrigger.IsLive())
            colourWheelTrigger.isEnabled = false;
    }
}
