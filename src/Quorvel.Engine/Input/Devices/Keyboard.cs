namespace Quorvel.Engine;

public sealed class Keyboard : ButtonBank<Key>
{
    internal static bool IsModifier(Key key) => key >= Key.LeftControl;
}
