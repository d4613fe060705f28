namespace Quorvel.Engine;

/// <summary>Something that is drawn: by sorting layer, then by order, then far before near, then oldest first.</summary>
public abstract class Renderer : Component
{
    private Material? material;
    private bool ownsMaterial;
    private ShaderValues? values;

    public string SortingLayer
    {
        get;
        set => (field, SortingRank) = (value, UnknownRank);
    } = "Default";

    public int SortingOrder { get; set; }

    public Look Look { get; set; }

    /// <summary>Takes the background colour of a backdrop or cut-out towards ink (up to 1) or paper (down to -1).</summary>
    public float Shade { get; set; }

    /// <summary>The material as it is, perhaps used by other renderers too.</summary>
    public Material SharedMaterial
    {
        get => material ?? Runtime.Current.Drawing.PlainMaterial;
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>A material of its own: reading it copies the shared one, once.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
                (material, ownsMaterial) = (new Material(SharedMaterial), true);
            return material!;
        }
        set => SharedMaterial = value;
    }

    /// <summary>Its property block: values that override the material's for this renderer alone.</summary>
    public ShaderValues Values => values ??= new ShaderValues();

    /// <summary>Whether a camera saw it in the last frame.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>The box around it in the world.</summary>
    public virtual Bounds Bounds
    {
        get
        {
            var box = LocalBounds;
            return WorldBounds(box.Centre.WithZ(0), box.Size.WithZ(0));
        }
    }

    /// <summary>The box around it in its object's space. What draws in world space overrides <see cref="Bounds"/>.</summary>
    protected virtual Bounds LocalBounds => default;

    /// <summary>Drawn over all cameras and their effects, in pixels from the screen's lower left.</summary>
    protected internal virtual bool IsOverlay => false;

    internal virtual bool IsShownTo(Camera camera) => camera.CullingMask.Contains(Object);

    internal const int UnknownRank = -1;

    internal int SortingRank { get; set; } = UnknownRank;

    /// <summary>Its place among renderers that sort alike; 0 until first enabled.</summary>
    internal int Age { get; set; }

    internal bool IsListed { get; set; }
    internal bool IsSeenThisTick { get; set; }

    /// <summary>Adds its shapes, once for each camera that sees it.</summary>
    protected abstract void Draw(DrawList list);

    internal void DrawInto(DrawList list)
    {
        try
        {
            list.Matrix = IsOverlay ? Matrix4x4.Identity : Transform.Matrix;
            list.Use(SharedMaterial, values, Look, Shade);
            Draw(list);
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }

    private protected Bounds WorldBounds(Vector3 centre, Vector3 size)
    {
        var m = Transform.Matrix;
        var turned = Vector4.Abs(m.X * size.X) + Vector4.Abs(m.Y * size.Y) + Vector4.Abs(m.Z * size.Z);
        return Bounds.Around(Transform.ToWorld(centre).XY(), turned.AsVector2());
    }

    protected override void OnBuilt() => Runtime.Current.Drawing.RankOf(this);

    /// <summary>An override must call this one.</summary>
    protected override void OnEnable() => Runtime.Current.Drawing.Add(this);
}
