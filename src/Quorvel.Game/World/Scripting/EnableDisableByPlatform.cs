namespace Quorvel.Game;

/// <summary>Marks something that only some platforms should have. On this one it is left as the scene has it.</summary>
public sealed class EnableDisableByPlatform : Component
{
    public enum Enable
    {
        Enable,
        Disable,
    }

    public Enable enable;
    public SceneObject? targetObject;
    public Component? targetComponent;
}
