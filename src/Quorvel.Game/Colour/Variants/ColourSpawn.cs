namespace Quorvel.Game;

/// <summary>Turns out objects at a steady beat, handing them its colours in turn.</summary>
public sealed class ColourSpawn : Component
{
    public float everySeconds = 1.5f;
    public Template colourObject = null!;

    /// <summary>Zero keeps the template's scale.</summary>
    public Vector2 scale;
    public ZovColorNames[] colourList = [];

    private int colourCount;

    public void Spawn()
    {
        if (colourCount >= colourList.Length)
            colourCount = 0;

        SceneObject spawned = colourObject.Instantiate(Transform.Position);
        if (scale != Vector2.Zero)
            spawned.Transform.LocalScale = new Vector3(scale, 1);
        if (colourList.Length > 0 && spawned.GetComponent<ColourblendObject>() is { } coloured)
            coloured.colour = colourList[colourCount];
        colourCount++;
    }

    protected override void Start() => CallRepeatedly(nameof(Spawn), everySeconds, everySeconds);
}
