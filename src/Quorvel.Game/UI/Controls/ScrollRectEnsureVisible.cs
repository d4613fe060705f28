namespace Quorvel.Game;

/// <summary>Jumps a list to each newly selected item, unless a pointer is over the list.</summary>
public sealed class ScrollRectEnsureVisible : Component, IHoverHandler
{
    public RectTransform? contentPanel;

    private RectTransform scrollRectTransform = null!;
    private RectTransform? selectedRectTransform;
    private Selectable? lastSelected;
    private Vector2 targetPos;
    private bool _mouseHover;

    public void OnPointerEnter() => _mouseHover = true;

    public void OnPointerExit() => _mouseHover = false;

    protected override void Start()
    {
        scrollRectTransform = Require<RectTransform>();
        if (!contentPanel.IsLive())
            contentPanel = Require<ScrollRect>().Content;
        targetPos = contentPanel.AnchoredPosition;
    }

    protected override void Update()
    {
        var selected = EventSystem.Selected;
        if (
            _mouseHover
            || !selected.IsLive()
            || selected == lastSelected
            || selected.Transform.Parent != contentPanel!.Transform
        )
            return;

        selectedRectTransform = selected.RectTransform;
        float itemTop = -selectedRectTransform.Rect.Height / 2 - selected.Transform.LocalPosition.Y;
        float range = MathF.Max(0, contentPanel.Size.Y - scrollRectTransform.Size.Y);
        targetPos = contentPanel.AnchoredPosition with { Y = Math.Clamp(itemTop, 0, range) };
        contentPanel.AnchoredPosition = targetPos;
        lastSelected = selected;
    }
}
