namespace Quorvel.Game;

/// <summary>Scrolls a list just far enough, plus a margin, when the selected item leaves the view.</summary>
public sealed class EventSensitiveScrollRect : Component, IUpdateSelectedHandler
{
    /// <summary>A fraction of the selected item's height.</summary>
    private const float SCROLL_MARGIN = 0.3f;

    private ScrollRect sr = null!;

    public void OnUpdateSelected()
    {
        Log.Info("yes");
        if (sr.Range == 0 || EventSystem.Selected is not { } item)
            return;

        float content = sr.Content.Rect.Height;
        float view = sr.Viewport.Rect.Height;
        float height = item.RectTransform.Rect.Height;
        float top = item.Transform.LocalPosition.Y + height / 2;
        float viewBottom = sr.Range * sr.NormalisedPosition - content;
        if (top > viewBottom + view)
            sr.NormalisedPosition = (content + top - view + SCROLL_MARGIN * height) / sr.Range;
        else if (top - height < viewBottom)
            sr.NormalisedPosition = (content + top - height - SCROLL_MARGIN * height) / sr.Range;
    }

    protected override void OnBuilt() => sr = Require<ScrollRect>();
}
