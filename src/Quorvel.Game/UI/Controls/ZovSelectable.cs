namespace Quorvel.Game;

/// <summary>Gives a menu item its colours, sounds and label animation, and selects it when a pointer is over it.</summary>
public sealed class ZovSelectable : Component, ISelectHandler, IHoverHandler
{
    private const float LightDelay = 0.01f;

    public Graphic? linkedGraphic;
    public Rgba linkedNormalColor = Rgba.FromBytes(128, 128, 128);
    public Rgba linkedHighlightColor = Rgba.White;
    public bool pauseMenuItem = true;

    private Graphic[] childGraphics = [];
    private TextAnimation? glyphra;
    private Selectable selectable = null!;
    private CanvasScaler? canvasScaler;

    public void OnSelect()
    {
        Paint(linkedHighlightColor);
        Audio.Play(MenuSounds.HoverOn);
        StartRoutine(UpdateLight());
        if (glyphra.IsLive())
            glyphra.Play(TextAction.Ripple);
    }

    public void OnDeselect()
    {
        ShowNormalLook();
        Audio.Play(MenuSounds.HoverOff);
    }

    public void OnPointerEnter()
    {
        if (selectable.IsUsable)
            selectable.Select();
        GameManager.instance.SetCursor(selectable.IsUsable);
    }

    public void OnPointerExit()
    {
        if (selectable.IsSelected)
            EventSystem.Selected = null;
        GameManager.instance.SetCursor(false);
    }

    public void SetNormalColour(Rgba colour)
    {
        linkedNormalColor = colour;
        if (!selectable.Interactable || !selectable.IsSelected)
            OnDeselect();
    }

    public void SetColorForChildren(Rgba colour)
    {
        foreach (var graphic in childGraphics)
            graphic.Tint = colour with { A = graphic.Tint.A };
    }

    public void Move(MoveDirection direction)
    {
        var neighbour = selectable.FindNeighbour(direction);
        Cursor.Visible = false;
        if (!MenuPanel.inputAllowed || !neighbour.IsLive())
            return;

        if (!canvasScaler.IsLive())
            canvasScaler = Object.GetComponentInParents<CanvasScaler>();
        MoveableMouse.MoveToRectCentre(neighbour.RectTransform, canvasScaler);
        neighbour.Select();
    }

    protected override void OnBuilt()
    {
        selectable = Require<Selectable>();
        glyphra = Object.GetComponentInChildren<TextAnimation>();
        // The mark behind the selected item keeps its own colour.
        childGraphics =
        [
            .. Object
                .GetComponentsInChildren<Graphic>(includeInactive: true)
                .Where(graphic => graphic.Object != selectable.Highlight),
        ];
    }

    protected override void OnEnable()
    {
        if (selectable.IsSelected)
            OnSelect();
        else if (Object.GetComponentInParents<MenuPanel>().IsLive())
            OnDeselect();
        else
            // Outside the menus an item comes with its scene, unseen, and must not tick at every load.
            ShowNormalLook();
    }

    private void ShowNormalLook()
    {
        Paint(linkedNormalColor);
        if (glyphra.IsLive())
            glyphra.Play(TextAction.Show);
    }

    private void Paint(Rgba colour)
    {
        if (linkedGraphic.IsLive())
            linkedGraphic.Tint = colour with { A = linkedGraphic.Tint.A };
        SetColorForChildren(colour);
    }

    private Routine UpdateLight()
    {
        yield return Wait.RealSeconds(LightDelay);
        if (pauseMenuItem)
            ColouredLightPeripheral.Instance.UpdateColour(linkedHighlightColor);
    }
}
