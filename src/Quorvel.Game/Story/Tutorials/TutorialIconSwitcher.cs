namespace Quorvel.Game;

/// <summary>Owns the picture of one action's control, and swaps it for the one that suits the device in use.</summary>
public sealed class TutorialIconSwitcher : Component
{
    /// <summary>What the <see cref="ControlPicture"/> of each template is to show.</summary>
    public ZovActions.Type action;
    public SceneObject targetObject = null!;
    public Template? keyboardAndMouse;
    public Template? playStationController;
    public Template? xboxController;
    public Template? genericController;
    public Template? touch;

    public void UpdateIcon(TutorialManager.Input input)
    {
        Template? picture = input switch
        {
            TutorialManager.Input.KeyboardMouse => keyboardAndMouse,
            TutorialManager.Input.PlaystationController => playStationController,
            TutorialManager.Input.XboxController => xboxController,
            TutorialManager.Input.GenericController => genericController,
            TutorialManager.Input.Touch => touch,
            _ => null,
        };
        if (picture is null)
            return;

        Transform? parent = targetObject.Transform.Parent;
        targetObject.DestroyNow();
        targetObject = picture.Instantiate(parent: parent);
        targetObject.Transform.LocalPosition = Vector3.Zero;
        targetObject.Transform.LocalScale = new Vector3(1, 1, 0);
    }
}
