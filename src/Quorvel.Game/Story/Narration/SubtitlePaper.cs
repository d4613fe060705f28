namespace Quorvel.Game;

/// <summary>Cuts the subtitles' strip of paper to fit the line on it.</summary>
public sealed class SubtitlePaper : Component
{
    public Text text = null!;
    public Vector2 padding;
    public Vector2 smallestSize;

    protected override void LateUpdate() =>
        Require<RectTransform>().Size = Vector2.Max(text.PreferredSize + padding, smallestSize);
}
