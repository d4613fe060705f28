namespace Quorvel.Engine;

/// <summary>
/// Where a line may end: after a space, and in Chinese and Japanese between phrases. A Chinese or Japanese text that
/// carries line-break marks (U+200B, put in by the segmenting tool) breaks only there, so that no word is cut in
/// two; one without marks may break between any two of its characters. A hyphen never ends a line: in "Из-за" it
/// holds a word together.
/// </summary>
public static class LineBreaks
{
    private const int FirstEastAsian = 0x2E80;

    // What may not begin a line: closing marks, sentence punctuation, the long-vowel mark, small kana, and the
    // second half of a doubled ellipsis or dash.
    private const string NeverFirst =
        " .,!?:;)]}%»\u202F’”…‥—–-‐"
        + "。、，．！？：；・）〕］｝〉》」』】〙〗〟ー～〜々〻ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ";

    // What may not end a line: opening marks.
    private const string NeverLast = "([{«‘“„（〔［｛〈《「『【〘〖〝";

    public static bool IsMark(int character) => character == Spaces.LineBreakMark;

    /// <param name="marked">Whether the text carries line-break marks.</param>
    public static bool AllowedBetween(int before, int after, bool marked)
    {
        if (NeverFirst.Contains((char)after) || NeverLast.Contains((char)before))
            return false;
        if (before is ' ' or '\u3000' || IsMark(before))
            return true;
        return !marked && (before >= FirstEastAsian || after >= FirstEastAsian);
    }
}
