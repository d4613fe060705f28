namespace Quorvel.Game;

/// <summary>Sprites for controls, by name.</summary>
public sealed class InputIcons : Singleton<InputIcons>
{
    public InputIconPair[] inputIcons = [];

    public Sprite? GetIcon(string name) => Array.Find(inputIcons, pair => pair.inputName == name)?.icon;

    public sealed class InputIconPair
    {
        public string inputName = "";
        public Sprite? icon;
    }
}
