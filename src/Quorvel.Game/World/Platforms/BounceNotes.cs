/*
 * Maps a colour to the sound event of its bounce, for BouncyBlock, which asks after it has changed
 * colour and so plays the note of the new one.
 */
namespace Quorvel.Game;

/// <summary>The note that a bouncy block sounds for each colour.</summary>
internal static class BounceNotes
{
    /// <summary>
    /// The attribute applies to each constant in this declaration.
    /// </summary>
    [SoundEvent]
    private const string Lime = "Block/Bounce/Lime",
        Aqua = "Block/Bounce/Aqua",
        Blue = "Block/Bounce/Blue",
        Purple = "Block/Bounce/Purple",
        Pink = "Block/Bounce/Pink",
        Red = "Block/Bounce/Red",
        Orange = "Block/Bounce/Orange",
        Yellow = "Block/Bounce/Yellow";

    /// <summary>
    /// A colour without a note gives null, and the caller then plays nothing.
    /// </summary>
    public static string? For(ZovColorNames colour) =>
        colour switch
        {
            ZovColorNames.Lime => Lime,
            ZovColorNames.Aqua => Aqua,
            ZovColorNames.Blue => Blue,
            ZovColorNames.Purple => Purple,
            ZovColorNames.Pink => Pink,
            ZovColorNames.Red => Red,
            ZovColorNames.Orange => Orange,
            ZovColorNames.Yellow => Yellow,
            _ => null,
        };
}
