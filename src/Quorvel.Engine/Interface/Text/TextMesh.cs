namespace Quorvel.Engine;

/// <summary>Text in the world, aligned about its object. With the default sizes an em is 0.3 units.</summary>
public sealed class TextMesh : Renderer, ITextView
{
    private const float UnitsPerPoint = 0.1f;
    private readonly TextLayout layout = new();

    public string Content { get; set; } = "";

    public Font Font
    {
        get => field ??= Font.Default;
        set;
    }

    public float FontSize { get; set; } = 30;

    /// <summary>Scales the text; at 0.1, a <see cref="FontSize"/> of 100 is one unit.</summary>
    public float CharacterSize { get; set; } = 0.1f;
    public Rgba Colour { get; set; } = Rgba.White;
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCentre;

    /// <summary>Lines are wrapped to this many units; 0 wraps nothing.</summary>
    public float MaxWidth { get; set; }

    /// <summary>The whole text's size in its object's units, however much of it is revealed.</summary>
    public Vector2 Size => Layout.Size * Em;

    protected override Bounds LocalBounds
    {
        get
        {
            var corner = Size * new Vector2((int)Alignment % 3, 2 - (int)Alignment / 3) / -2;
            return new Bounds(corner, corner + Size);
        }
    }

    private float Em => FontSize * CharacterSize * UnitsPerPoint;
    private TextLayout Layout => layout.Set(Content, Font, MaxWidth > 0 ? MaxWidth / Em : float.PositiveInfinity);

    protected override void Draw(DrawList list) =>
        Layout.Draw(list, default, Alignment, Em, Colour, GetComponent<TextAnimation>());
}
