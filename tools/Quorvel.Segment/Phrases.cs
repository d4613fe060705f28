using ICU4N.Globalization;
using ICU4N.Text;

namespace Quorvel.Segment;

/// <summary>
/// Splits a Chinese or Japanese text into words with the dictionaries of the Unicode break rules, then joins what
/// a reader keeps together: in Japanese a word and the kana that follow it (見えました, 天気予報に), in Chinese a
/// word and its particle (来了, 好吗).
/// </summary>
internal sealed class Phrases(string locale, Func<string, string, bool> mayPart, string[] keepWhole)
{
    private const char LineBreakMark = '\u200B';
    private const string ChineseParticles = "了的吗呢吧啊着过么啦呀嘛得地";

    private readonly BreakIterator words = BreakIterator.GetWordInstance(new UCultureInfo(locale));

    /// <param name="keepWhole">Names and terms that the dictionaries do not know, never to be parted.</param>
    public static Phrases? For(string language, string[] keepWhole) =>
        language switch
        {
            "japanese" => new Phrases("ja", JapaneseMayPart, keepWhole),
            "chinese" => new Phrases("zh_Hans", ChineseMayPart, keepWhole),
            _ => null,
        };

    /// <summary>
    /// A Chinese line may end between words, but not before a particle, and not between two words of one character
    /// each: that is how the dictionaries cut up a word they do not know (薰衣草, 压机).
    /// </summary>
    private static bool ChineseMayPart(string before, string after) =>
        !(after.Length == 1 && ChineseParticles.Contains(after[0]))
        && !(before.Length == 1 && after.Length == 1 && IsLetter(before[0]) && IsLetter(after[0]));

    /// <summary>
    /// A Japanese phrase is a run of kanji or katakana and the kana that follow it, so a line may end only where
    /// such a run begins, or after punctuation: never before the kana of 見えました, nor inside 天気予報.
    /// </summary>
    private static bool JapaneseMayPart(string before, string after)
    {
        char last = before[^1],
            first = after[0];
        if (!IsLetter(last))
            return !(IsHiragana(first) && "」』）".Contains(last));
        if (IsHiragana(first) || Script(last) == Script(first) && Script(first) != 'h')
            return false;
        return true;
    }

    private static char Script(char letter) =>
        letter switch
        {
            >= '\u3041' and <= '\u309F' => 'h',
            >= '\u30A0' and <= '\u30FF' => 'k',
            >= '\u4E00' and <= '\u9FFF' or '々' => 'c',
            _ => 'o',
        };

    public string Mark(string text)
    {
        string plain = text.Replace(LineBreakMark.ToString(), "");
        words.SetText(plain);
        var pieces = new List<string>();
        for (int start = words.First(), end = words.Next(); end != BreakIterator.Done; start = end, end = words.Next())
            pieces.Add(plain[start..end]);

        var whole = new bool[plain.Length + 1];
        foreach (string term in keepWhole.Where(term => term.Length > 1))
            for (
                int at = plain.IndexOf(term, StringComparison.Ordinal);
                at >= 0;
                at = plain.IndexOf(term, at + 1, StringComparison.Ordinal)
            )
                Array.Fill(whole, true, at + 1, term.Length - 1);

        var marked = new System.Text.StringBuilder();
        int position = 0;
        for (int i = 0; i < pieces.Count; i++)
        {
            if (i > 0 && !whole[position] && MayEndLine(pieces[i - 1], pieces[i]))
                marked.Append(LineBreakMark);
            marked.Append(pieces[i]);
            position += pieces[i].Length;
        }
        return marked.ToString();
    }

    private bool MayEndLine(string before, string after)
    {
        int last = before[^1],
            first = after[0];
        if (!IsEastAsian(last) && !IsEastAsian(first))
            return false;
        if (last is ' ' or '\u3000' or '"' || first is ' ' or '\u3000' or '"')
            return false;
        return Engine.LineBreaks.AllowedBetween(last, first, marked: false) && mayPart(before, after);
    }

    private static bool IsEastAsian(int letter) => letter >= 0x2E80 || letter is >= 0x2010 and <= 0x205E;

    private static bool IsHiragana(char letter) => letter is >= '\u3041' and <= '\u309F';

    private static bool IsLetter(char letter) => char.IsLetterOrDigit(letter);
}
