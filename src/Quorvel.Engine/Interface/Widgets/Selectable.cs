namespace Quorvel.Engine;

/// <summary>An item that a pointer can press and that keys and pads can move to.</summary>
public class Selectable : Component, IPressHandler, IMoveHandler, ISelectHandler
{
    private const float SidewaysPenalty = 3;

    public bool Interactable { get; set; } = true;

    /// <summary>When off, it answers pointers only and is never selected: a touch control.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>Active only while this is the selected item.</summary>
    public SceneObject? Highlight { get; set; }

    public RectTransform RectTransform => field ??= Require<RectTransform>();
    public bool IsSelected => EventSystem.Selected == this;

    /// <summary>Interactable, in no group that is not, and not scaled away to nothing.</summary>
    public bool IsUsable => IsRunning && Interactable && GroupsAllow(Object) && !RectTransform.IsFlat;

    public void Select() => EventSystem.Selected = this;

    /// <summary>The nearest usable item that lies wholly in a direction, preferring those in line with this one.</summary>
    public Selectable? FindNeighbour(MoveDirection direction)
    {
        (Selectable? Item, float Cost) best = (null, float.PositiveInfinity);
        foreach (var other in Runtime.Current.Interface.Selectables)
            if (
                other != this
                && other.Navigable
                && other.IsUsable
                && CostOfMove(other, direction) is var cost
                && cost < best.Cost
            )
                best = (other, cost);
        return best.Item;
    }

    public virtual void OnMove(MoveDirection direction) => FindNeighbour(direction)?.Select();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (Navigable && IsUsable)
            Select();
    }

    void ISelectHandler.OnSelect() => Highlight?.SetActive(true);

    void ISelectHandler.OnDeselect() => Highlight?.SetActive(false);

    protected override void OnBuilt() => _ = RectTransform;

    protected override void OnEnable()
    {
        Runtime.Current.Interface.Selectables.Add(this);
        Highlight?.SetActive(IsSelected);
    }

    protected override void OnDisable() => Runtime.Current.Interface.Selectables.Remove(this);

    private static bool GroupsAllow(SceneObject? node) =>
        node is null || (node.GetComponent<CanvasGroup>() is not { Interactable: false } && GroupsAllow(node.Parent));

    private float CostOfMove(Selectable other, MoveDirection direction)
    {
        var (from, to) = (RectTransform.ScreenBounds, other.RectTransform.ScreenBounds);
        var offset = to.Centre - from.Centre;
        var gap = Vector2.Abs(offset) - (from.Size + to.Size) / 2;
        int along = direction is MoveDirection.Left or MoveDirection.Right ? 0 : 1;
        float sign = direction is MoveDirection.Right or MoveDirection.Up ? 1 : -1;

        // Items that touch may overlap by a rounding error.
        if (direction == MoveDirection.None || offset[along] * sign <= 0 || gap[along] < -1)
            return float.PositiveInfinity;
        return gap[along] + SidewaysPenalty * MathF.Max(0, gap[1 - along]);
    }
}
