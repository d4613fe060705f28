namespace Quorvel.Game;

/// <summary>Grows its interface rectangle about its anchors until it covers the screen, overflowing on one axis.</summary>
public sealed class FillScreenPreserveAspect : Component
{
    private RectTransform rectTransform = null!;
    private float width,
        height;

    protected override void Start()
    {
        rectTransform = Require<RectTransform>();
        (width, height) = (rectTransform.Size.X, rectTransform.Size.Y);

        rectTransform.Size *= MathF.Max(Screen.Width / width, Screen.Height / height);
        rectTransform.AnchoredPosition = (rectTransform.Pivot - new Vector2(0.5f)) * rectTransform.Size;
    }
}
