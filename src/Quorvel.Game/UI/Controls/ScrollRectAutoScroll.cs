namespace Quorvel.Game;

/// <summary>Scrolls a list by the selected item's place in it, and leaves it alone while a pointer is over it.</summary>
public sealed class ScrollRectAutoScroll : Component, IHoverHandler
{
    public float scrollSpeed = 10;

    private bool mouseOver;
    private List<Selectable> m_Selectables = [];
    private ScrollRect m_ScrollRect = null!;
    private Vector2 m_NextScrollPosition = new(0, 1);

    public void OnPointerEnter() => mouseOver = true;

    public void OnPointerExit()
    {
        mouseOver = false;
        ScrollToSelected(quick: false);
    }

    protected override void OnBuilt() => m_ScrollRect = Require<ScrollRect>();

    protected override void OnEnable() => GatherItems();

    protected override void Start()
    {
        GatherItems();
        ScrollToSelected(quick: true);
    }

    protected override void Update()
    {
        if (ZovActions.Instance.WasUpPressed || ZovActions.Instance.WasDownPressed)
            ScrollToSelected(quick: true);

        if (mouseOver)
            m_NextScrollPosition.Y = m_ScrollRect.NormalisedPosition;
        else
            m_ScrollRect.NormalisedPosition = Maths.Lerp(
                m_ScrollRect.NormalisedPosition,
                m_NextScrollPosition.Y,
                scrollSpeed * Time.Delta
            );
    }

    private void GatherItems() => m_Selectables = m_ScrollRect.Content.Object.GetComponentsInChildren<Selectable>();

    private void ScrollToSelected(bool quick)
    {
        int index = EventSystem.Selected is { } item ? m_Selectables.IndexOf(item) : -1;
        if (index < 0)
            return;

        m_NextScrollPosition.Y = 1 - index / MathF.Max(1, m_Selectables.Count - 1);
        if (quick)
            m_ScrollRect.NormalisedPosition = m_NextScrollPosition.Y;
    }
}
