namespace Quorvel.Game;

/// <summary>A designer's pen strokes over a scene. The running game only carries them.</summary>
public sealed partial class GreasePencil : Component
{
    public List<GreasePencilLayer> layers = [];
    public int activeLayer;

    /// <summary>The layer that drawing goes to; a pencil without layers gets its first.</summary>
    public GreasePencilLayer? ActiveLayer
    {
        get
        {
            if (layers.Count == 0)
                AddLayer();
            return layers.ElementAtOrDefault(activeLayer);
        }
    }

    public void AddLayer()
    {
        activeLayer = layers.Count;
        layers.Add(new GreasePencilLayer());
    }

    public void StartStroke(Vector3 position, float worldSize) => ActiveLayer?.StartStroke(position, worldSize);

    public void UpdateStroke(Vector3 position) => ActiveLayer?.UpdateStroke(position);

    public void EndStroke(Vector3 position) => ActiveLayer?.EndStroke(position);

    protected override void OnBuilt() => activeLayer = Math.Clamp(activeLayer, 0, Math.Max(0, layers.Count - 1));

    public sealed class GreasePencilStroke
    {
        public List<Vector3> points = [];

        public bool IsEmpty => points.Count == 0;

        /// <summary>While the stroke is being drawn, this point floats under the pen.</summary>
        public Vector3 lastPoint
        {
            get => points[^1];
            set
            {
                if (!IsEmpty)
                    points[^1] = value;
            }
        }
    }
}
