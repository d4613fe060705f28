namespace Quorvel.Engine;

/// <summary>Places its active children one after another, and takes the height that they need.</summary>
public abstract class LayoutGroup : Component
{
    public float Spacing { get; set; }

    private protected RectTransform Own => field ??= Require<RectTransform>();

    internal abstract void Arrange();

    private protected static RectTransform? Member(Transform child) =>
        child.Object.ActiveSelf ? child.Object.GetComponent<RectTransform>() : null;

    private protected static void Place(RectTransform member, Vector2 anchor, Vector2 centre)
    {
        member.Anchor = anchor;
        member.AnchoredPosition = centre - member.Rect.Centre;
    }

    protected override void OnBuilt() => _ = Own;
}
