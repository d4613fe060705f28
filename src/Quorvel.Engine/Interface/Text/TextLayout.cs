/*
 * Breaks a text into lines and draws them. Set does nothing while its inputs stay the same;
 * otherwise it fetches the glyphs, and Wrap fills the lines and Size by asking EndOfLine where
 * each line stops. EvenOutLines then wraps again at narrower widths to balance the lines. Draw
 * walks the stored lines, so it shows the result of the last Set.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>A text broken into lines and measured, in ems. It is worked out again only when something changes.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.35f;
    private const float BaselineBelowMiddle = 0.37f;
    private const int BalancingRounds = 6;

    private readonly List<(int Character, Glyph Glyph)> letters = [];
    private readonly List<Line> lines = [];
    private bool marked;
    private (string Text, Font Font, string Language, float Width) laidOut;

    /// <summary>
    /// End is one past the last letter, and takes in the closing newline or spaces that Width
    /// leaves out.
    /// </summary>
    private readonly record struct Line(int First, int End, float Width);

    public Vector2 Size { get; private set; }

    /// <param name="width">Lines are wrapped to this; infinity wraps nothing.</param>
    public TextLayout Set(string text, Font font, float width)
    {
        var wanted = (text, font, Font.Language, width);
        if (wanted == laidOut)
            return this;

        laidOut = wanted;
        letters.Clear();
        marked = text.Contains((char)Spaces.LineBreakMark);
        // A newline gets an empty glyph of no width, so the font is not asked for it.
        foreach (var rune in text.EnumerateRunes())
            letters.Add((rune.Value, rune.Value == '\n' ? default : font.GlyphOf(rune.Value, Font.Language)));
        Wrap(width);
        if (lines.Count > 1 && float.IsFinite(width))
            EvenOutLines(width);
        return this;
    }

    /// <summary>Draws the text aligned in an area, one em being <paramref name="size"/> units.</summary>
    public void Draw(
        DrawList list,
        Rect area,
        TextAlignment alignment,
        float size,
        Rgba colour,
        TextAnimation? animation
    )
    {
        // The column and row become shares of the free space: MiddleRight is 5, so 5 % 3 / 2 = 1
        // across and 5 / 3 / 2 = 0.5 down.
        float across = (int)alignment % 3 / 2f;
        float down = (int)alignment / 3 / 2f;
        float top = area.Max.Y - (area.Height - Size.Y * size) * down;
        // The first baseline lies 1.35 / 2 + 0.37 = 1.045 ems below the top.
        var pen = new Vector2(0, top - (LineHeight / 2 + BaselineBelowMiddle) * size);
        foreach (var line in lines)
        {
            pen.X = area.X + (area.Width - line.Width * size) * across;
            for (int i = line.First; i < line.End; i++)
            {
                var (rise, alpha) = animation?.PoseOf(i / MathF.Max(1, letters.Count - 1)) ?? (0, 1);
                DrawGlyph(
                    list,
                    letters[i].Glyph,
                    pen + new Vector2(0, rise * size),
                    size,
                    colour with
                    {
                        A = colour.A * alpha,
                    }
                );
                pen.X += letters[i].Glyph.Advance * size;
            }
            pen.Y -= LineHeight * size;
        }
    }

    private static void DrawGlyph(DrawList list, in Glyph glyph, Vector2 pen, float size, Rgba colour)
    {
        if (glyph.Texture is null || colour.A <= 0)
            return;

        var corner = pen + glyph.Box.Min * size;
        list.Quad(glyph.Texture, new Rect(corner.X, corner.Y, glyph.Box.Width * size, glyph.Box.Height * size), colour);
    }

    /// <summary>Narrows the text as far as it goes without another line, so that no word is left alone on the last.</summary>
    private void EvenOutLines(float width)
    {
        int count = lines.Count;
        float tooNarrow = width / 2;
        // Halves the gap between a width that keeps the line count and one taken as too narrow. It
        // starts at half the width, so six rounds bring it to 1/128 of the width.
        for (int round = 0; round < BalancingRounds; round++)
        {
            float trial = (tooNarrow + width) / 2;
            if (Wrap(trial) && lines.Count == count)
                width = trial;
            else
                tooNarrow = trial;
        }
        // The last trial may have failed and left its lines behind.
        Wrap(width);
    }

    /// <summary>False when a word wider than a line had to be cut.</summary>
    private bool Wrap(float width)
    {
        lines.Clear();
        bool wordsWhole = true;
        float widest = 0;
        // EndOfLine returns more than first, so the loop ends. A text without letters gets no
        // lines and no height.
        for (int first = 0; first < letters.Count; first = lines[^1].End)
        {
            int end = EndOfLine(first, width, ref wordsWhole);
            lines.Add(new Line(first, end, Measure(first, end)));
            widest = MathF.Max(widest, lines[^1].Width);
        }
        Size = new Vector2(widest, lines.Count * LineHeight);
        return wordsWhole;
    }

    private int EndOfLine(int first, float width, ref bool wordsWhole)
    {
        int? lastBreak = null;
        float used = 0;
        for (int i = first; i < letters.Count; i++)
        {
            var (character, glyph) = letters[i];
            if (character == '\n')
                return i + 1;
            if (i > first && LineBreaks.AllowedBetween(letters[i - 1].Character, character, marked))
                lastBreak = i;

            used += glyph.Advance;
            // A space may hang over the edge, since Measure drops it, and a line's first letter
            // stays however wide it is. At width 3 with letters 1 wide, "ab cd" overflows at c and
            // breaks there, leaving a line of width 2.
            if (used > width && i > first && character != ' ')
            {
                // Without a break to go back to, the word is cut before this letter.
                wordsWhole &= lastBreak is not null;
                return lastBreak ?? i;
            }
        }
        return letters.Count;
    }

    private float Measure(int first, int end)
    {
        while (end > first && letters[end - 1].Character is ' ' or '\n')
            end--;

        float width = 0;
        foreach (var letter in CollectionsMarshal.AsSpan(letters)[first..end])
            width += letter.Glyph.Advance;
        return width;
    }
}
