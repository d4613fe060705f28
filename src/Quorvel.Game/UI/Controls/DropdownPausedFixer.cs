namespace Quorvel.Game;

/// <summary>Takes a dropdown's open list away as soon as its value changes.</summary>
public sealed class DropdownPausedFixer : Component
{
    protected override void Awake() =>
        Require<Dropdown>().Changed += _ => Object.FindChild(Dropdown.ListName)?.Destroy();
}
