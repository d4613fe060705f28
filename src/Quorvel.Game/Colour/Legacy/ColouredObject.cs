/*
 * Shows a block against backgrounds of other colours and hides it against its own. RefreshColours
 * compares the background with the visible flag, so showing and hiding run only on a change, and
 * showing also cuts the block against a neighbour. Start prepares the colliders and outlines
 * before the first refresh, and the first Update stops the blocks' spare colliders from meeting
 * one another. A live player must exist, since its collisions are switched here.
 */
namespace Quorvel.Game;

/// <summary>
/// The oldest kind of coloured block. It ignores the wheel, and looks at the background only as it starts and as it
/// comes into view.
/// </summary>
public sealed partial class ColouredObject : ColourblendObject
{
    /// <summary>
    /// When set, hiding moves the block to the Ignore Raycast layer. When clear, it keeps its
    /// layer, so a block coming into view can still find it as a neighbour.
    /// </summary>
    public bool overlapWhenHidden = true;
    public bool visible = true;

    /// <summary>It is cut against another such block that it overlaps.</summary>
    public bool isCSGShape;
    public PolygonCollider mainCollider = null!;
    /// <summary>
    /// Stays a whole rectangle while cuts change mainCollider. It ignores the player and other
    /// blocks' colliders.
    /// </summary>
    public PolygonCollider? secondCollider;

    private SpriteRenderer sr = null!;
    private bool allLoaded;

    public override void RefreshColours()
    {
        ZovColorNames background = CameraColour.Main.colour;
        // The order matters: a block coming into view is cut afresh, one already in view regains
        // its whole shape when its partner's colour fills the background, and hiding comes last.
        if (background != colour && !visible)
            ColouredObjectVisible();
        else if (background != colour && background == otherColour)
            ResetShape(mainCollider);
        else if (background == colour && visible)
            ColouredObjectInvisible();

        // Must follow the branches above, which may rewrite the collider's paths or store a new
        // overlap.
        RefreshOverlap(background);
    }

    public void ColouredObjectVisible()
    {
        visible = true;
        ShowDescendants(true);
        Object.Layer = Layers.Named(ShownLayer);
        collideWithPlayer(true);
        CutAgainstNeighbour();
    }

    public void ColouredObjectInvisible()
    {
        visible = false;
        ShowDescendants(false);
        collideWithPlayer(false);
        if (overlapWhenHidden)
            Object.Layer = Layers.Named("Ignore Raycast");
    }

    /// <summary>
    /// Changes drawing only; the visible flag, layer and collisions stay as they were.
    /// </summary>
    public void SetVisible(bool shown)
    {
        sr.Enabled = shown;
        ShowDescendants(shown);
    }

    public void SetPushable(bool pushable) => GetComponent<Pushable>()?.Enabled = pushable;

    public void collideWithPlayer(bool collides) =>
        Physics.IgnoreCollision(GameManager.LivePlayer!.Require<Collider>(), mainCollider, !collides);

    public void callStart() => Start();

    protected override void Start()
    {
        // Set first, because ResetShape takes the block's size from this sprite.
        sr = Require<SpriteRenderer>();
        sr.Colour = ZovColour.ZovColourValue(colour);
        if (!secondCollider.IsLive())
            secondCollider = Object.AddComponent<PolygonCollider>();
        foreach (Collider part in GameManager.LivePlayer!.Object.GetComponentsInChildren<Collider>())
            Physics.IgnoreCollision(part, secondCollider, true);

        ResetShape(mainCollider);
        ResetShape(secondCollider);
        RecordShape();
        // Lets the refresh below hide the block if it matches the background, without treating it
        // as newly come into view.
        visible = true;
        RefreshColours();
    }

    protected override void Update()
    {
        if (!allLoaded)
            IgnoreOtherBlocks();
        allLoaded = true;
    }

    /// <summary>Pairs up with the blocks that have started; those that start later pair up with this one.</summary>
    private void IgnoreOtherBlocks()
    {
        foreach (ColouredObject other in Scenes.FindAll<ColouredObject>())
        {
            if (other == this || !other.secondCollider.IsLive())
                continue;

            // Main colliders are not paired with each other here, so blocks still meet through
            // them.
            Physics.IgnoreCollision(secondCollider!, other.secondCollider, true);
            Physics.IgnoreCollision(mainCollider, other.secondCollider, true);
            Physics.IgnoreCollision(other.mainCollider, secondCollider!, true);
        }
    }

    private void ShowDescendants(bool shown)
    {
        // The block's own renderer is left out, so its sprite stays drawn when the rest is hidden.
        foreach (
            Renderer renderer in Object.GetComponentsInChildren<Renderer>().Where(renderer => renderer.Object != Object)
        )
            renderer.Enabled = shown;
    }
}
