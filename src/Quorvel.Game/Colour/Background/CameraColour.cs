namespace Quorvel.Game;

/// <summary>On the game camera, the level's background colour. On any other camera, a copy of that camera's clear colour.</summary>
[CallOrder(CallOrders.Camera)]
public sealed class CameraColour : Component
{
    private static readonly Rgba IdleLight = new(0.5f, 0.5f, 0.5f);

    /// <summary>What coloured objects are compared with.</summary>
    public ZovColorNames colour;

    /// <summary>The rainbow has taken over, and the logical colour stays DarkGrey for the rest of the level.</summary>
    public bool hueShift;
    public Rgba currentColour;

    /// <summary>While false, every update is ignored.</summary>
    public bool enabled = true;

    private Camera camera = null!;

    /// <summary>The one on the game camera.</summary>
    public static CameraColour Main => CameraMain.Camera.Require<CameraColour>();

    private bool IsMain => Object == CameraMain.Camera.Object;

    public void UpdateColour(ZovColorNames newColour)
    {
        if (!enabled)
            return;

        if (!IsMain)
        {
            FollowMainCamera();
            return;
        }
        if (!hueShift)
            colour = newColour;
        Show(ZovColour.ZovColourValue(newColour));
    }

    public void UpdateNonDefaultColour(Rgba freeColour)
    {
        if (!enabled)
            return;

        Show(freeColour);
        hueShift = true;
        colour = ZovColorNames.DarkGrey;
    }

    protected override void Awake() => camera = Require<Camera>();

    protected override void Start()
    {
        if (!enabled)
        {
            ColouredLightPeripheral.Instance.UpdateColour(IdleLight);
            return;
        }
        colour = GameManager.instance.GetLevelStartingColour();
        UpdateColour(SaveLoadManager.Instance.IsColourUnlocked(colour) ? colour : ZovColorNames.DarkGrey);
    }

    protected override void Update()
    {
        if (enabled && !IsMain)
            FollowMainCamera();
    }

    private void FollowMainCamera() => currentColour = camera.BackgroundColour = CameraMain.Camera.BackgroundColour;

    private void Show(Rgba clearColour)
    {
        currentColour = camera.BackgroundColour = clearColour;
        if (!MenuPanel.IsPaused)
            ColouredLightPeripheral.Instance.UpdateColour(clearColour);
    }
}
