namespace Quorvel.Engine;

/// <summary>Text on a canvas. A text that does not wrap shrinks when it is wider than its rectangle.</summary>
public sealed class Text : Graphic, ITextView
{
    private readonly TextLayout layout = new();

    public string Content { get; set; } = "";

    public Font Font
    {
        get => field ??= Font.Default;
        set;
    }

    /// <summary>The height of an em in the canvas's units.</summary>
    public float FontSize { get; set; } = 36;
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCentre;
    public bool Wraps { get; set; }

    /// <summary>The size that the text takes before any shrinking.</summary>
    public Vector2 PreferredSize => Layout.Size * FontSize;

    /// <summary>Below 1 when the text had to shrink to fit.</summary>
    public float Fit => Area.Width > 0 && PreferredSize.X > Area.Width ? Area.Width / PreferredSize.X : 1;

    private Rect Area => RectTransform.Rect;
    private TextLayout Layout => layout.Set(Content, Font, Wraps ? Area.Width / FontSize : float.PositiveInfinity);

    internal override void Draw(DrawList list, Rect area, Rgba colour) =>
        Layout.Draw(list, area, Alignment, FontSize * Fit, colour, GetComponent<TextAnimation>());
}
