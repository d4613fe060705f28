namespace Quorvel.Engine;

/// <summary>Spaces that none of our font files carry. They have no outline, so their width is all there is to them.</summary>
internal static class Spaces
{
    public const int LineBreakMark = 0x200B;

    public static Glyph? Of(int character) =>
        character switch
        {
            // Where a Chinese or Japanese line may end: put between phrases by the segmenting tool.
            LineBreakMark or 0x2060 => new Glyph(null, default, 0),
            // The narrow no-break space that French sets before ! ? : ; and inside « ».
            0x202F => new Glyph(null, default, 0.16f),
            0x2009 => new Glyph(null, default, 0.2f),
            _ => null,
        };
}
