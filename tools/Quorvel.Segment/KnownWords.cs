namespace Quorvel.Segment;

/// <summary>
/// Words of our texts that the dictionaries cut in the wrong place or do not know, kept whole like glossary terms.
/// A new text that shows a word parted in its marks gets the word added here, then the tool run again.
/// </summary>
internal static class KnownWords
{
    private const string Chinese =
        "三明治 矿车 说说 明天 好看 看了看 奥斯伯特 金盏花 荆豆花 茜草根 穿堂风 时间表 水边 远点 分辨率 摇杆 推动 "
        + "头一回 制作组 通风井 胳膊肘 小时候 三分熟 高个子 冷水 烧掉 卷走 过得去 下去 就行 不属于 多的是 分之 "
        + "道歉书 一个样 脚底 小海湾";

    private const string Japanese = "くり上が 中クリック";

    public static string[] For(string language) =>
        language switch
        {
            "chinese" => Chinese.Split(' '),
            "japanese" => Japanese.Split(' '),
            _ => [],
        };
}
