/*
 * Shows or hides a block by the background and joins overlapping blocks into one group that moves
 * as a single body. Coming on screen leads through RefreshColours to ShowObject, which sticks the
 * block to those it overlaps, or to HideObject, which takes it out of its group. While compound is
 * true, the block has no Body of its own and its parent is the group. startSettings, recorded in
 * Start, supplies the group's body and later restores the block's own.
 */
namespace Quorvel.Game;

/// <summary>
/// An older pushable block. It looks at the background only as it comes into view, and sticks to any others of its kind
/// that it shows up inside.
/// </summary>
public sealed class ColouredObjectNew : Component
{
    private const int HiddenOrder = -999;
    private const int ShownOrder = -998;
    /// <summary>
    /// Shrinks the searched area, so that blocks merely side by side do not stick together.
    /// </summary>
    private const float OverlapMargin = 0.1f;

    public ZovColorNames colour;
    public bool compound;
    public LayerMask colourObjectLayers;
    public SceneObject? colourblindSymbol;
    public bool isHidden;

    private BodySettings startSettings;
    private bool isOnScreen;

    public void RefreshColours()
    {
        // Off screen, a colour change is ignored; the block catches up when it next becomes
        // visible.
        if (!isOnScreen)
            return;

        if (colour == CameraColour.Main.colour)
            HideObject();
        else
            ShowObject();
    }

    public void ShowObject()
    {
        SetHidden(false);
        foreach (ColouredObjectNew other in OverlappingBlocks())
            StickTo(other);
    }

    public void HideObject()
    {
        // Must come before leaving the group, since RestoreCompoundToSingular reads isHidden to
        // decide whether the block may fall.
        SetHidden(true);
        if (!compound)
            return;

        SceneObject group = Transform.Parent!.Object;
        ColouredObjectNew[] members = [.. group.GetComponentsInChildren<ColouredObjectNew>()];
        // From a group of three, only this block leaves. From a group of two, both are freed, as
        // one block needs no group.
        if (members.Length != 2)
        {
            RestoreCompoundToSingular(this);
            return;
        }

        Array.ForEach(members, RestoreCompoundToSingular);
        // Comes last, once both members have been set loose from the group.
        group.Destroy();
    }

    public void CreateColourblindSymbol()
    {
        colourblindSymbol = ZovColour.ColourSymbol(colour)!.Instantiate(Transform.Position);
        colourblindSymbol.Require<Renderer>().SortingLayer = "ColouredObjects";
        colourblindSymbol.Transform.SetParent(Transform);
        colourblindSymbol.SetActive(SaveLoadManager.Instance.ShowsColourblindSymbols);
    }

    public void RestoreCompoundToSingular(ColouredObjectNew block)
    {
        block.compound = false;
        block.startSettings.SetLoose(block.Object);
        // With nothing to rest on, a hidden block would drop out of the world.
        if (block.isHidden)
            block.Require<Body>().IsKinematic = true;
    }

    protected override void Start()
    {
        // Read before any refresh, because joining a group destroys the Body.
        startSettings = BodySettings.Of(Require<Body>());
        Require<SpriteRenderer>().Colour = ZovColour.ZovColourValue(colour);
        RefreshColours();
        CreateColourblindSymbol();
    }

    protected override void OnBecameVisible()
    {
        // Must be set first, or RefreshColours would return at once.
        isOnScreen = true;
        RefreshColours();
    }

    protected override void OnBecameInvisible() => isOnScreen = false;

    private void SetHidden(bool hidden)
    {
        isHidden = hidden;
        Object.Layer = Layers.Named(hidden ? ColourblendObject.HiddenLayer : ColourblendObject.ShownLayer);
        Require<Renderer>().SortingOrder = hidden ? HiddenOrder : ShownOrder;
        // With symbols switched off in the save, the symbol is left alone, so that showing the
        // block does not bring it back.
        if (SaveLoadManager.Instance.ShowsColourblindSymbols)
            if (colourblindSymbol.IsLive())
                colourblindSymbol.SetActive(!hidden);
        // A grouped block has given up its Body, and hiding it must not freeze the rest of the
        // group.
        if (!compound)
            Require<Body>().IsKinematic = hidden;
    }

    private IEnumerable<ColouredObjectNew> OverlappingBlocks()
    {
        List<Collider> found = [];
        Physics.OverlapArea(Require<Collider>().Bounds.Grown(-OverlapMargin), colourObjectLayers, found);
        return found
            .Select(collider => collider.GetComponent<ColouredObjectNew>())
            .OfType<ColouredObjectNew>()
            .Where(block => block != this);
    }

    private void StickTo(ColouredObjectNew other)
    {
        // A single block first starts a group of its own, so the code below can rely on having a
        // parent. If the other block is already in that group, nothing more happens, so finding it
        // twice does no harm.
        if (!compound)
            Join(NewCompound());

        Transform group = Transform.Parent!;
        if (!other.compound)
        {
            other.Join(group);
        }
        else if (other.Transform.Parent is { } theirs && theirs != group)
        {
            // Copied first because SetParent changes the list being walked. If a block of group 1,
            // 2 touches one of group 3, 4, all four end up in the first group.
            foreach (Transform member in theirs.Children.ToArray())
                member.SetParent(group);
            theirs.Object.Destroy();
        }
    }

    private Transform NewCompound()
    {
        SceneObject group = SceneObject.Create("ColouredObjectCompound");
        group.Transform.Position = Transform.Position;
        // The first block's recorded settings stand for the whole group, since its members lose
        // their own bodies.
        startSettings.GiveBodyTo(group);
        return group.Transform;
    }

    private void Join(Transform group)
    {
        // Set along with the loss of the Body, as SetHidden uses this flag to tell whether there
        // is one to change.
        compound = true;
        GetComponent<Pushable>()?.Destroy();
        GetComponent<Body>()?.Destroy();
        Transform.SetParent(group);
    }
}
