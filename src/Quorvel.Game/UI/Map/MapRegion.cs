namespace Quorvel.Game;

/// <summary>One region on the world map: lit once it has been reached, with the count of its beakers.</summary>
public sealed class MapRegion : Component
{
    public Regions region;
    public Image? pathToRegion;
    public Collectables[] collectables = [];
    public Text? collectableCount;
    public Text? collectableMax;

    private Selectable selectable = null!;
    private ZovSelectable zovSelectable = null!;

    protected override void OnBuilt() =>
        (selectable, zovSelectable) = (Require<Selectable>(), Require<ZovSelectable>());

    protected override void OnEnable()
    {
        var save = SaveLoadManager.Instance;
        bool unlocked = save.IsRegionUnlocked(region);
        var colour = unlocked ? Rgba.White : ZovColour.ZovColourValue(ZovColorNames.DarkGrey);
        selectable.Interactable = unlocked;
        zovSelectable.SetNormalColour(colour);
        if (pathToRegion.IsLive())
            pathToRegion.Tint = colour;
        if (unlocked && save.CurrentRegion == region)
            Select();
        ShowCollectables(save);
    }

    private void Select()
    {
        selectable.Select();
        if (!Cursor.Visible)
            MoveableMouse.MoveToRectCentre(selectable.RectTransform, Object.GetComponentInParents<CanvasScaler>());
    }

    private void ShowCollectables(SaveLoadManager save)
    {
        if (collectables.Length == 0)
        {
            foreach (var part in Object.Tree().Skip(1))
                part.SetActive(false);
            return;
        }
        if (collectableMax.IsLive())
            collectableMax.Content = $"{collectables.Length}";
        if (collectableCount.IsLive())
            collectableCount.Content = $"{collectables.Count(save.IsCollectableUnlocked)}";
    }
}
