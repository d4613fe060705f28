namespace Quorvel.Game;

/// <summary>Keeps every button picture true to the device in use, and points an arrow at the story's target.</summary>
public sealed partial class TutorialManager : Component
{
    public enum Input
    {
        None,
        KeyboardMouse,
        XboxController,
        PlaystationController,
        GenericController,
        Touch,
    }

    private const string KeyboardName = "Keyboard/Mouse";
    private const string TouchName = "Touch";

    public Input input;

    private Input lastInput;

    private static string ActiveDeviceName =>
        Engine.Input.DeviceInUse switch
        {
            DeviceKind.Pad => Engine.Input.ActivePad.Name,
            DeviceKind.Touch => TouchName,
            _ => KeyboardName,
        };

    protected override void Update() => UpdateTutorials(ActiveDeviceName);

    protected override void OnSceneLoaded() => UpdateIcons();

    public void UpdateTutorials(string deviceName)
    {
        input = deviceName switch
        {
            KeyboardName or "None" => Input.KeyboardMouse,
            TouchName => Input.Touch,
            _ when deviceName.Contains("PlayStation") => Input.PlaystationController,
            _ when deviceName.Contains("Xbox") => Input.XboxController,
            _ => Input.GenericController,
        };
        if (input != lastInput)
            UpdateIcons();
        lastInput = input;
    }

    public void UpdateIcons()
    {
        // Hidden prompts too, or they would come up showing the device before.
        foreach (SceneObject root in Scenes.Roots.ToList())
        foreach (
            TutorialIconSwitcher switcher in root.GetComponentsInChildren<TutorialIconSwitcher>(includeInactive: true)
        )
            switcher.UpdateIcon(input);
    }
}
