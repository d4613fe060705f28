namespace Quorvel.Engine;

/// <summary>Lays out and draws the graphics below it, in the order of the tree. A canvas further down stands alone.</summary>
public sealed class Canvas : Renderer
{
    private const float WholeWorld = 1e6f;

    public CanvasMode Mode { get; set; }

    /// <summary>The one camera that shows a world canvas; with none, every camera does.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Its own rectangle: on the screen, the screen's size in the canvas's units.</summary>
    public RectTransform RectTransform =>
        field ??= GetComponent<RectTransform>() ?? Object.AddComponent<RectTransform>();

    protected internal override bool IsOverlay => Mode == CanvasMode.ScreenSpace;

    // What hangs on a world canvas may be anywhere.
    protected override Bounds LocalBounds => Bounds.Around(Vector2.Zero, new Vector2(WholeWorld));

    /// <summary>Brings every rectangle up to date now. It also happens before each frame is drawn.</summary>
    public void Arrange()
    {
        if (IsOverlay)
            FitToScreen();
        ArrangeChildren(Transform);
    }

    /// <summary>The topmost object under a screen point that listens to pointers.</summary>
    internal SceneObject? HitAt(Vector2 point) => HitAt(Object, point);

    internal override bool IsShownTo(Camera camera) =>
        base.IsShownTo(camera) && (!WorldCamera.IsLive() || WorldCamera == camera);

    protected override void OnEnable()
    {
        base.OnEnable();
        Runtime.Current.Interface.Canvases.Add(this);
        Arrange();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Runtime.Current.Interface.Canvases.Remove(this);
    }

    protected override void Draw(DrawList list) => Draw(list, Object, 1);

    private static bool Belongs(Transform child) =>
        child.Object.ActiveSelf && child.Object.GetComponent<Canvas>() is null;

    private static void ArrangeChildren(Transform parent)
    {
        parent.Object.GetComponent<LayoutGroup>()?.Arrange();
        foreach (var child in parent.Children)
        {
            if (!Belongs(child))
                continue;
            child.Object.GetComponent<RectTransform>()?.FollowAnchors();
            ArrangeChildren(child);
        }
    }

    private static void Draw(DrawList list, SceneObject node, float alpha)
    {
        alpha *= node.GetComponent<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0 || node.Transform.LocalScale.X * node.Transform.LocalScale.Y == 0)
            return;

        node.GetComponent<Graphic>()?.Draw(list, alpha);
        var outerClip = list.Clip;
        if (node.GetComponent<RectMask>() is { Enabled: true } mask)
            list.Clip = mask.ClipWithin(outerClip);
        foreach (var child in node.Transform.Children)
            if (Belongs(child))
                Draw(list, child.Object, alpha);
        list.Clip = outerClip;
    }

    private static SceneObject? HitAt(SceneObject node, Vector2 point)
    {
        if (node.GetComponent<CanvasGroup>() is { BlocksRaycasts: false })
            return null;
        if (node.GetComponent<RectMask>() is { Enabled: true } mask && !mask.RectTransform.Contains(point))
            return null;

        var children = node.Transform.Children;
        for (int i = children.Length - 1; i >= 0; i--)
            if (Belongs(children[i]) && HitAt(children[i].Object, point) is { } hit)
                return hit;
        return
            node.GetComponent<IPointerHandler>() is not null
            && node.GetComponent<RectTransform>()?.Contains(point) == true
            ? node
            : null;
    }

    private void FitToScreen()
    {
        var screen = new Vector2(Screen.Width, Screen.Height);
        float scale = GetComponent<CanvasScaler>()?.Scale ?? 1;
        RectTransform.Size = screen / scale;
        Transform.LocalScale = new Vector3(scale, scale, 1) / (Transform.Parent?.Scale ?? Vector3.One);
        Transform.Position = (screen / 2).WithZ(0);
    }
}
