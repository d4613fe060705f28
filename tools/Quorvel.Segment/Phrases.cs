using ICU4N.Globalization;
using ICU4N.Text;

namespace Quorvel.Segment;

/// <summary>
/// Splits a Chinese or Japanese text into words with the dictionaries of the Unicode break rules, then joins what
/// a reader keeps together: in Japanese a word and the kana that follow it (見えました, 天気予報に), in Chinese a
/// word and its particle (来了, 好吗).
/// </summary>
/// <param name="mayPart">Whether a line may end between two words, given the text that comes before the second.</param>
internal sealed class Phrases(string locale, Func<string, string, string, bool> mayPart, string[] keepWhole)
{
    private const char LineBreakMark = '\u200B';
    private const string ChineseParticles = "了的吗呢吧啊着过么啦呀嘛得地";
    private const string Numerals = "〇零一二三四五六七八九十百千万两0123456789０１２３４５６７８９";

    /// <summary>Endings that make a word of the one before them: 教授们, 梯子, パン屋, 染め手, 歩き方.</summary>
    private const string ChineseSuffixes = "们子儿";
    private const string JapaneseSuffixes = "屋師手方分並";

    /// <summary>
    /// The kana that end a verb's joining form (取り, 塗り, 夜明け) before a second verb or noun; not い, し or じ,
    /// which end the adjectives of 高い屋根, 少し多め and 同じ色 as often.
    /// </summary>
    private const string JoiningKana = "きちひみりぎびえけせめれげべ";

    /// <summary>The kana after which one of those endings begins a word of its own: particles, and the い of つい手.</summary>
    private const string WordEnds = "のをにがはでともへやかよねわいし";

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
    /// Nor before 了, nor after 第, nor inside a doubled word (说说, 挥挥手, 粉扑扑), nor before an ending like 们.
    /// </summary>
    private static bool ChineseMayPart(string before, string after, string preceding) =>
        !(after.Length == 1 && ChineseParticles.Contains(after[0]))
        && !(before.Length == 1 && after.Length == 1 && IsLetter(before[0]) && IsLetter(after[0]))
        && after[0] != '了'
        && before[^1] != '第'
        && before[^1] != after[0]
        && !(after.Length == 1 && ChineseSuffixes.Contains(after[0]));

    /// <summary>
    /// A Japanese phrase is a run of kanji or katakana and the kana that follow it, so a line may end only where
    /// such a run begins, or after punctuation: never before the kana of 見えました, nor inside 天気予報. Nor after
    /// the polite お or ご (お塩), nor between a verb's joining form and what it joins (取り出せない, 夜明け前),
    /// nor before an ending that makes a word of the one before it (パン屋, 歩き方).
    /// </summary>
    private static bool JapaneseMayPart(string before, string after, string preceding)
    {
        char last = before[^1],
            first = after[0];
        if (!IsLetter(last))
            return !(IsHiragana(first) && "」』）".Contains(last));
        if (IsHiragana(first) || Script(last) == Script(first) && Script(first) != 'h')
            return false;
        if (before is "お" or "ご" && Script(first) == 'c')
            return false;
        if (JoiningKana.Contains(last) && preceding.Length > 1 && Script(preceding[^2]) == 'c' && Script(first) == 'c')
            return false;
        bool ending = JapaneseSuffixes.Contains(first) && after[1..].All(IsHiragana);
        return !(ending && !WordEnds.Contains(last));
    }

    /// <summary>Never inside a number, nor between a number and what it counts (五十一度, 三センチ, 四十页).</summary>
    private static bool PartsNumber(string before, string after) => Numerals.Contains(before[^1]) && IsLetter(after[0]);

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
            if (i > 0 && !whole[position] && MayEndLine(pieces[i - 1], pieces[i], plain[..position]))
                marked.Append(LineBreakMark);
            marked.Append(pieces[i]);
            position += pieces[i].Length;
        }
        return marked.ToString();
    }

    private bool MayEndLine(string before, string after, string preceding)
    {
        int last = before[^1],
            first = after[0];
        if (!IsEastAsian(last) && !IsEastAsian(first))
            return false;
        if (last is ' ' or '\u3000' or '"' || first is ' ' or '\u3000' or '"')
            return false;
        return Engine.LineBreaks.AllowedBetween(last, first, marked: false)
            && !PartsNumber(before, after)
            && mayPart(before, after, preceding);
    }

    private static bool IsEastAsian(int letter) => letter >= 0x2E80 || letter is >= 0x2010 and <= 0x205E;

    private static bool IsHiragana(char letter) => letter is >= '\u3041' and <= '\u309F';

    private static bool IsLetter(char letter) => char.IsLetterOrDigit(letter);
}
