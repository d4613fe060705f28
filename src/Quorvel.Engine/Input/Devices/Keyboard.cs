namespace Quorvel.Engine;

public sealed class Keyboard : ButtonBank<Key>
{
    /// <summary>What is printed on the letter keys, which depends on the layout: the W key says Z in France.</summary>
    public Dictionary<Key, string> Labels { get; } = [];

    internal static bool IsModifier(Key key) => key >= Key.LeftControl;
}
