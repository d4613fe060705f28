namespace Quorvel.Game;

/// <summary>The button that changes the signed-in player, on platforms that have profiles.</summary>
public sealed class ChangeProfile : Component
{
    public static ChangeProfile? instance;

    public MenuPanel? parentPanel;

    public void PressChangeProfile() { }

    protected override void Awake() => instance = this;
}
