/*
 * Grows a remark's bubble from nothing to its authored scale, breaks the text into lines at the
 * start, and refits the frame and its offset in each update. Closing shrinks the bubble with the
 * same timing and destroys it only when that tween ends. Start must find the text and the image
 * first, since wrapping and Update rely on them.
 */
namespace Quorvel.Game;

/// <summary>Pops up a remark's bubble, wraps its text and keeps the bubble fitted around it.</summary>
public sealed class TextBubbleSizer : Component
{
    private const float WrapWidth = 100;
    private const int MostWords = 100;
    private const float PopTime = 1;
    private const float PopDelay = 0.2f;
    private const float OffsetPerUnit = 0.004f;
    private static readonly Vector2 Padding = new(50, 20);
    private static readonly Vector2 SmallestSliced = new(130, 85);

    private Text text = null!;
    private RectTransform rectTrans = null!;
    private Image image = null!;

    private SceneObject Bubble => Object.Parent!;

    protected override void Start()
    {
        text = Object.GetComponentInChildren<Text>()!;
        rectTrans = Require<RectTransform>();
        image = Require<Image>();

        Vector3 authoredScale = Bubble.Transform.LocalScale;
        Bubble.Transform.LocalScale = Vector2.Zero.WithZ(authoredScale.Z);
        Tween.ScaleTo(Bubble, authoredScale, new(PopTime) { Delay = PopDelay });
        textLineWrap();
    }

    protected override void Update()
    {
        Vector2 size = text.PreferredSize + Padding;
        // Text of 70 by 70 becomes 120 by 90 with padding; that is under 130 wide, so the image is
        // stretched.
        if (size.X < SmallestSliced.X || size.Y < SmallestSliced.Y)
            image.Mode = SpriteMode.Stretched;
        rectTrans.Size = size;
        Transform.LocalPosition = new Vector3(-size.X, size.Y, 0) * OffsetPerUnit;
    }

    public void textLineWrap()
    {
        if (text.PreferredSize.X <= WrapWidth)
            return;

        string[] words = text.Content.Split(' ', MostWords);
        text.Content = words[0];
        foreach (string word in words.Skip(1))
        {
            string soFar = text.Content;
            // Measuring goes through the text component itself, so the last line plus the new word
            // is put there for a moment. The next statement reads that width before it restores
            // the full text with a break or a space.
            text.Content = $"{soFar[(soFar.LastIndexOf('\n') + 1)..]} {word}";
            text.Content = soFar + (text.PreferredSize.X > WrapWidth ? '\n' : ' ') + word;
        }
    }

    public void CloseBubble() =>
        Tween.ScaleTo(Bubble, Vector2.Zero, new(PopTime) { Delay = PopDelay, OnComplete = DestroyThis });

    /// <summary>Destroys the whole bubble, so that no empty root is left on the canvas.</summary>
    public void DestroyThis() => Bubble.Destroy();
}
