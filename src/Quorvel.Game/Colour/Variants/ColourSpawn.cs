namespace Quorvel.Game;

/// <summary>Turns out objects at a steady beat, handing them its colours in turn.</summary>
public sealed class ColourSpawn : Component
{
    private const float MouthRadius = 0.45f;

    public float everySeconds = 1.5f;
    public Template colourObject = null!;

    /// <summary>Zero keeps the template's scale.</summary>
    public Vector2 scale;
    public ZovColorNames[] colourList = [];

    /// <summary>A beat is missed while something on these layers is in the way, so that nothing heaps up without end.</summary>
    public LayerMask blockedBy;

    private readonly List<Collider> inMouth = [];
    private int colourCount;

    public void Spawn()
    {
        if (colourCount >= colourList.Length)
            colourCount = 0;

        if (!IsBlocked())
            TurnOut();
        colourCount++;
    }

    protected override void Start() => CallRepeatedly(nameof(Spawn), everySeconds, everySeconds);

    private bool IsBlocked() =>
        Physics.OverlapCircle(Transform.Position2D, MouthRadius, blockedBy, inMouth).Exists(IsInTheWay);

    // A hidden thing is solid only to others of its colour.
    private bool IsInTheWay(Collider other) =>
        other.GetComponent<ColourblendObject>() is not { isHidden: true } hidden
        || colourList.Length == 0
        || hidden.colour == colourList[colourCount];

    private void TurnOut()
    {
        SceneObject spawned = colourObject.Instantiate(Transform.Position);
        if (scale != Vector2.Zero)
            spawned.Transform.LocalScale = scale.WithZ(0);
        if (colourList.Length > 0 && spawned.GetComponent<ColourblendObject>() is { } coloured)
            coloured.colour = colourList[colourCount];
    }
}
