using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests;

public sealed class LineBreakTests
{
    /// <summary>
    /// Each text is given as the pieces that must stay whole. Wrapped narrower than itself but wider than its longest
    /// piece (or just wide enough for a tempting wrong break), it takes two lines or more, and the widest of them is some run of whole pieces: never a word cut in two.
    /// </summary>
    [Theory]
    [InlineData("english", "Nobody | is | a | villain.", "")]
    [InlineData("russian", "Промокли | из-за | непогоды.", "")]
    [InlineData(
        "japanese",
        "ビーカーを\u200B | 見つけました。\u200B | 天気予報に\u200B | よると、\u200B | 明日は\u200B | 紫です。",
        "ビーカーを見つけました。天気予"
    )]
    [InlineData("chinese", "天气\u200B | 预报\u200B | 说\u200B | 明天\u200B | 是\u200B | 紫色的。", "")]
    [InlineData("chinese", "天 | 空 | 是 | 一 | 块 | 布， | 每 | 天 | 都 | 染。", "天空是一块布")]
    [InlineData("japanese", "「は | い」 | と | 言っ | た。", "「")]
    public void LinesEndOnlyBetweenPieces(string language, string pieces, string tightFit)
    {
        using var game = TestGame.Bare();
        Font.Language = language;
        string[] parts = pieces.Split(" | ");
        string joiner = IsEastAsian(parts[0]) ? "" : " ";
        string content = string.Join(joiner, parts);
        var (whole, line) = (Measure(content).X, Measure(content).Y);
        float[] allowed =
        [
            .. from first in Enumerable.Range(0, parts.Length)
            from end in Enumerable.Range(first + 1, parts.Length - first)
            select Measure(string.Join(joiner, parts[first..end])).X,
        ];

        float longest = parts.Max(part => Measure(part).X);
        float[] widths = [.. new[] { 0.7f, 0.4f, 0.1f }.Select(share => longest + (whole - longest) * share)];
        foreach (float width in tightFit == "" ? widths : [.. widths, Measure(tightFit).X + 0.001f])
        {
            var wrapped = Measure(content, width);
            Assert.True(wrapped.Y > line * 1.5f, $"'{content}' did not wrap");
            Assert.Contains(allowed, width => MathF.Abs(width - wrapped.X) < 0.001f);
        }
    }

    /// <summary>A long Chinese or Japanese text without marks would break in the middle of its words.</summary>
    [Fact]
    public void EveryLongChineseAndJapaneseTextIsMarkedForLineBreaks()
    {
        const string table = "text/LocalisedText/ZovText.csv";
        string[] rows = File.ReadAllLines(Path.Combine(ContentFiles.FindFolder(), table));
        string[] header = TableRow.SplitCells(rows[0]);
        var unmarked =
            from row in rows.Index().Skip(1)
            let cells = TableRow.SplitCells(row.Item)
            from column in new[] { Array.IndexOf(header, "chinese"), Array.IndexOf(header, "japanese") }
            where column < cells.Length && cells[column].Count(IsEastAsian) >= 16 && !cells[column].Contains('\u200B')
            select $"content/{table}:{row.Index + 1} '{cells[0]}' ({header[column]}) has no line-break marks; "
                + "run tools/Quorvel.Segment";

        Assert.True(!unmarked.Any(), string.Join('\n', unmarked));
    }

    /// <summary>
    /// Words of the table that the dictionaries once let a line end inside: 三|明治, お|塩, パン|屋, numbers cut
    /// between their digits or from what they count. Each must be found in the table, and never with a mark inside.
    /// </summary>
    [Theory]
    [InlineData(
        "chinese",
        "三明治 矿车道 说说明天 扶梯子 奥斯伯特 粉扑扑 一点点 金盏花 荆豆花 茜草根 穿堂风 时间表 水边远点 挥挥手"
    )]
    [InlineData(
        "chinese",
        "五十一度 二十八个 九百五十七 十一块 第九十级 三百九十八 四十页 教授们 分辨率 摇杆 制作组 头一回 小海湾"
    )]
    [InlineData("japanese", "お塩 お水 お皿 パン屋 空染め師 染め手 歩き方 ひとり分 アイロン並み 夜明け前")]
    [InlineData(
        "japanese",
        "取り出せない 織り終わった 塗り残して 測り直しました くり上がって 三センチ 十一マイル 四十ページ"
    )]
    public void TheTableKeepsItsWordsWhole(string language, string words)
    {
        string[] texts = Column(language);
        var faults =
            from word in words.Split(' ')
            let pattern = string.Join("\u200B?", word.Select(letter => Regex.Escape(letter.ToString())))
            let found = texts.SelectMany(text => Regex.Matches(text, pattern)).Select(match => match.Value).ToList()
            from fault in found.Count == 0
                ? [$"no {language} text has '{word}'"]
                : found.Where(match => match != word).Select(match => $"'{match.Replace('\u200B', '|')}'")
            select fault;

        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    /// <summary>No number is parted from its digits or from what it counts, in any text, and no お from its noun.</summary>
    [Theory]
    [InlineData("chinese", @"[零一二三四五六七八九十百千万两0-9]\u200B[\p{L}\p{N}]")]
    [InlineData("japanese", @"[〇一二三四五六七八九十百千万0-9]\u200B[\p{L}\p{N}]")]
    [InlineData("japanese", @"(?<![\u3041-\u309F])[おご]\u200B[\u4E00-\u9FFF]")]
    public void NoLineEndsInsideANumberOrAfterAPoliteO(string language, string pattern)
    {
        string[] broken = [.. Column(language).Where(text => Regex.IsMatch(text, pattern))];
        Assert.True(broken.Length == 0, string.Join('\n', broken.Select(text => text.Replace('\u200B', '|'))));
    }

    private static string[] Column(string language)
    {
        string[] rows = File.ReadAllLines(Path.Combine(ContentFiles.FindFolder(), "text/LocalisedText/ZovText.csv"));
        int column = Array.IndexOf(TableRow.SplitCells(rows[0]), language);
        return [.. rows.Skip(1).Select(row => TableRow.SplitCells(row)[column])];
    }

    [Fact]
    public void ChineseAndJapanesePunctuationIsDrawnFullWidth()
    {
        using var game = TestGame.Bare();
        var text = SceneObject.Create("Text").AddComponent<TextMesh>();

        float Ratio(string language)
        {
            Font.Language = language;
            text.Content = "あ";
            float em = text.Size.X;
            text.Content = "……——";
            return text.Size.X / em;
        }

        Assert.All([Ratio("japanese"), Ratio("chinese")], ratio => Assert.InRange(ratio, 3.6f, 4.2f));
        Assert.InRange(Ratio("english"), 0, 3.5f);
    }

    private static bool IsEastAsian(string part) => part.Any(IsEastAsian);

    private static bool IsEastAsian(char letter) => letter >= 0x2E80;

    private static Vector2 Measure(string content, float maxWidth = 0) =>
        SceneObject
            .Create("Text")
            .AddComponent<TextMesh>(mesh =>
            {
                mesh.Content = content;
                mesh.MaxWidth = maxWidth;
            })
            .Size;
}
