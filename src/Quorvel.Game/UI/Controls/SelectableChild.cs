namespace Quorvel.Game;

/// <summary>Makes a part of a menu item, also one that sticks out of it, select that item.</summary>
public sealed class SelectableChild : Component, IHoverHandler, IPressHandler
{
    private ZovSelectable? parentSelectable;

    public void OnPointerEnter()
    {
        if (parentSelectable.IsLive())
            parentSelectable.OnPointerEnter();
    }

    public void OnPointerExit() => GameManager.instance.SetCursor(false);

    public void OnPointerDown(PointerEvent pointer) => OnPointerEnter();

    protected override void Awake() => parentSelectable = Object.GetComponentInParents<ZovSelectable>();
}
